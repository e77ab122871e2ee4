/*
 * Waits in a routine and then completes. With TemporaryRemoveTargets set, Begin moves the owner's
 * targets into this step's own lists and End puts them back, also when a jump or a stop ends the
 * wait early.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Waits for a time, or for one frame.</summary>
public class TutorialActionWait : TutorialAction
{
    public new const string Name = "Misc/Wait";

    public float Seconds = 1;

    /// <summary>Takes the targets away meanwhile, so that no camera lets them be clicked.</summary>
    public bool TemporaryRemoveTargets;

    private List<EntityBase> targets = [];
    private List<SceneObject?> uiTargets = [];

    public override string Autoname() =>
        base.Autoname() + (Seconds > 0 ? FormattableString.Invariant($" for {Seconds} seconds") : " for update");

    protected override void Begin()
    {
        if (TemporaryRemoveTargets)
        {
            (targets, uiTargets) = ([.. Targets], [.. UITargets]);
            // Emptied in place, because the owner and its other steps share these lists.
            Targets.Clear();
            UITargets.Clear();
            RestrictionRegistries.Update(TargetsKey);
        }

        StartRoutine(CompleteLater());
    }

    protected override void End()
    {
        // Keeps a wait that was cut short from completing the step later.
        StopAllRoutines();
        if (TemporaryRemoveTargets)
        {
            Targets.AddRange(targets);
            UITargets.AddRange(uiTargets);
            (targets, uiTargets) = ([], []);
            RestrictionRegistries.Update(TargetsKey);
        }
    }

    private IEnumerator CompleteLater()
    {
        // Seconds of 0 or less yields null, which resumes on the next frame.
        yield return Seconds > 0 ? Wait.Seconds(Seconds) : null;
        Complete();
    }
}
