namespace Zelvan.Scenes;

/// <summary>A step that waits until the menu has been in view for a moment with nothing over it.</summary>
public sealed class WaitForQuietMenu : TutorialCondition
{
    public new const string Name = "Conditions/QuietMenu";

    private const float QuietSeconds = 0.6f;

    private float quietFor;

    protected override void Begin()
    {
        quietFor = 0;
        EnableUpdate();
    }

    protected override void StageUpdate()
    {
        var isBusy = GameModeSwitcher.IsGame || GameModeSwitcher.IsPreload
            || GUIManager.Instance.AnyWindowsOpened(false);
        quietFor = isBusy ? 0 : quietFor + Time.Delta;
        if (quietFor >= QuietSeconds)
        {
            Complete();
        }
    }
}
