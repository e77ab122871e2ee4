namespace Zelvan.Game.Tutorials;

/// <summary>Waits until a picture is started, unless one is on the screen.</summary>
public class TutorialConditionsOnPlayNext : TutorialCondition
{
    public new const string Name = "Color/OnPlayNext Btn Click";

    protected override void Begin()
    {
        GameModeSwitcher.OnPlayNext += Complete;
        if (GameModeSwitcher.IsGame)
        {
            Complete();
        }
    }

    protected override void End() => GameModeSwitcher.OnPlayNext -= Complete;
}
