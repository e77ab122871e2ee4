namespace Zelvan.Game.Screens;

/// <summary>Shows the way to the friends and the social quest where the build offers a social network.</summary>
public class UIFriendsButton : Component
{
    public Button button = null!;

    protected override void OnCreated()
    {
        button.Clicked += UIFriendsWindow.Show;
        SocialWrapper.OnLogin += Refresh;
        SocialWrapper.OnLogOut += Refresh;
        SocialWrapper.OnInitComplete += Refresh;
        Refresh();

        // The wrappers are made once the profile has loaded, whether or not a network event follows.
        WhenPlayer.Loaded(this, Refresh);
    }

    protected override void OnDestroyed()
    {
        SocialWrapper.OnLogin -= Refresh;
        SocialWrapper.OnLogOut -= Refresh;
        SocialWrapper.OnInitComplete -= Refresh;
    }

    private void Refresh(SocialWrapper wrapper, bool success) => Refresh();

    private void Refresh(SocialWrapper wrapper) => Refresh();

    private void Refresh() => button.SceneObject.Active = SocialManager.GetWrapper("fb") != null;
}
