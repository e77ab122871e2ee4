/*
 * Completes on the first OnBrushUpdate after it begins; as a TutorialAction it adds nothing to the
 * tutorial's cost, although it waits.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until the brush paints.</summary>
public class TutorialActionOnBrushUpdate : TutorialAction
{
    public new const string Name = "Color/OnBrushUpdate";

    public override string Autoname() => "Wait BrushUpdate";

    protected override void Begin() => SVGGameController.OnBrushUpdate += Complete;

    protected override void End() => SVGGameController.OnBrushUpdate -= Complete;
}
