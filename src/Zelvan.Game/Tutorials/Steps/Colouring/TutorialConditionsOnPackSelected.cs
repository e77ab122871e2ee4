/*
 * Completes on the next OnPackSelected, whichever pack it is; a pack that was already current when
 * the step began does not count.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until a pack becomes the current one.</summary>
public class TutorialConditionsOnPackSelected : TutorialCondition
{
    public new const string Name = "Color/OnPackSelected";

    public override string Autoname() => "Wait for a change of pack";

    protected override void Begin() => PlayerSVGs.OnPackSelected += Complete;

    protected override void End() => PlayerSVGs.OnPackSelected -= Complete;
}
