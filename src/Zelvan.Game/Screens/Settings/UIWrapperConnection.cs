namespace Zelvan.Game.Screens;

/// <summary>The settings' log-in button of one social network: shows whether the player is in, and logs in or out.</summary>
public class UIWrapperConnection
{
    private const int LoggedIn = 1;
    private const int LoggedOut = 0;

    public Button connectButton = null!;

    /// <summary>Mode 1 when logged in, 0 when not.</summary>
    public ModeSwitcher stateButton = null!;
    public WrapperTag wrapperTag = WrapperTag.FaceBook;

    private SocialWrapper? Wrapper => SocialManager.GetWrapper(wrapperTag);

    public void Refresh()
    {
        if (Wrapper is not { IsAvailable: true } wrapper)
        {
            connectButton.SceneObject.Active = false;
            return;
        }

        connectButton.SceneObject.Active = true;
        stateButton.Mode = wrapper.IsLoggedIn ? LoggedIn : LoggedOut;
        connectButton.Clicked -= OnClick;
        connectButton.Clicked += OnClick;
    }

    public void OnClick()
    {
        if (Wrapper is not { } wrapper)
        {
            return;
        }

        // The confirmation and the network's own log-in cover the settings, which come back afterwards.
        if (wrapper.IsLoggedIn)
        {
            UIDialog.Show(
                Language.Get("warning"),
                UISettingsInterface.Show,
                new UIDialog.Label(Language.Get("fb_ask")),
                new UIDialog.ButtonRed(Language.Get("confirm"), () =>
                {
                    wrapper.Logout();
                    UISettingsInterface.Show();
                }),
                new UIDialog.ButtonDefault(Language.Get("cancel"), UISettingsInterface.Show));
        }
        else
        {
            SocialWrapper.OnLogin += ComeBack;
            wrapper.Login(_ => Refresh());
        }
    }

    private static void ComeBack(SocialWrapper wrapper, bool success)
    {
        SocialWrapper.OnLogin -= ComeBack;
        UISettingsInterface.Show();
    }
}
