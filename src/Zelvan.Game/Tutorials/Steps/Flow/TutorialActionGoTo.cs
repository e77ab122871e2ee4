/*
 * Does not call Complete: StateChange on the target's owner ends that owner's current step and
 * begins the target.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Jumps to another step.</summary>
public class TutorialActionGoTo : TutorialAction
{
    public new const string Name = "Misc/GoTo";

    public TutorialStage? Target;

    public override string Autoname() => $"{base.Autoname()} {Target.OrNull()?.name ?? "NULL"}";

    protected override void Begin() => Target.OrNull()?.Owner?.StateChange(Target);
}
