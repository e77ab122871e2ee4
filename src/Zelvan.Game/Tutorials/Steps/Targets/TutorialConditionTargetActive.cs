/*
 * Begin starts a routine that tests the targets, yielding between tests, until enough are shown;
 * End stops it.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until one of the targets, or all of them, can be seen.</summary>
public class TutorialConditionTargetActive : TutorialCondition
{
    public new const string Name = "Conditions/TargetActive";

    public bool AnyIsFine = true;

    protected override void Begin() => StartRoutine(Watch());

    protected override void End() => StopAllRoutines();

    private IEnumerator Watch()
    {
        while (!AreShown())
        {
            yield return null;
        }

        Complete();
    }

    private bool AreShown()
    {
        var shown = UITargets.Count(target => target.OrNull() is { ActiveInHierarchy: true })
            + Targets.Count(entity => entity.OrNull()?.GetGameObject().Exists() == true);
        // With 2 interface targets and 1 entity, one shown is enough if AnyIsFine, otherwise all 3
        // are needed. Empty lists give 0 == 0 and pass.
        return (AnyIsFine && shown > 0) || shown == UITargets.Count + Targets.Count;
    }
}
