namespace Zelvan.Game.Tutorials;

/// <summary>Waits for the curtain to open, when a picture is on the screen.</summary>
public class TutorialConditionsOnShowMenu : TutorialCondition
{
    public new const string Name = "Color/OnShowMenu";

    protected override void Begin()
    {
        GameModeSwitcher.OnPreloaderEnd += Complete;
        if (!GameModeSwitcher.IsGame)
        {
            Complete();
        }
    }

    protected override void End() => GameModeSwitcher.OnPreloaderEnd -= Complete;
}
