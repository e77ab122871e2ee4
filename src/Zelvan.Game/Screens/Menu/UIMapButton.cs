namespace Zelvan.Game.Screens;

/// <summary>Opens the map, and wears a mark while a new pack can be entered.</summary>
public class UIMapButton : UIOpenButton
{
    public SceneObject newImageIndicator = null!;

    protected override void OnEnabled()
    {
        Pack.OnPackOpened += HideMark;
        WhenPlayer.Loaded(this, () =>
            newImageIndicator.Active = PlayerSVGs.Active.LinePacks.Exists(pack => pack.IsOpen && !pack.IsPurchased));
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Pack.OnPackOpened -= HideMark;
        base.OnDisabled();
    }

    private void HideMark() => newImageIndicator.Active = false;
}
