namespace Zelvan.Game.Tutorials;

/// <summary>Waits until a picture is being coloured.</summary>
public class TutorialConditionsOnStartGame : TutorialCondition
{
    public new const string Name = "Color/OnStartGame";

    /// <summary>Only a picture of the line of levels will do.</summary>
    public bool NeedDefaultPack = true;

    public override string Autoname() => NeedDefaultPack ? "Wait start of defaults level" : "Wait start of game";

    protected override void Begin()
    {
        SVGGameController.OnStart += Check;
        if (GameModeSwitcher.IsPlaying)
        {
            Check();
        }
    }

    protected override void End() => SVGGameController.OnStart -= Check;

    private void Check()
    {
        if (!NeedDefaultPack || GameModeSwitcher.currentSVG is { IsLine: true })
        {
            Complete();
        }
    }
}
