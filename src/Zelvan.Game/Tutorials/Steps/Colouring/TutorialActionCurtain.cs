namespace Zelvan.Game.Tutorials;

/// <summary>Closes or opens the curtain, at its own pace or at once.</summary>
public class TutorialActionCurtain : TutorialAction
{
    public new const string Name = "Color/Curtain";

    public CurtainMode Mode;

    /// <summary>What the step does to the curtain.</summary>
    public enum CurtainMode
    {
        Show = 0,
        On = 1,
        Hide = 2,
        Off = 3,
    }

    public override string Autoname() => $"{(Enum.IsDefined(Mode) ? Mode : CurtainMode.Show)} Curtain";

    protected override void Begin()
    {
        if (Mode is CurtainMode.Hide or CurtainMode.Off)
        {
            GameModeSwitcher.HidePreloader(force: Mode == CurtainMode.Off);
        }
        else
        {
            GameModeSwitcher.ShowPreloader(force: Mode == CurtainMode.On);
        }

        Complete();
    }
}
