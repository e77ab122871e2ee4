/*
 * Subclasses supply the targets through FindTargets; the default Begin completes at once, and one
 * that has to wait overrides it and calls FillTargets itself.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>A step that replaces its owner's interface targets.</summary>
public abstract class TutorialTargetAction : TutorialAction
{
    protected abstract IEnumerable<SceneObject?> FindTargets();

    protected override void Begin()
    {
        FillTargets();
        Complete();
    }

    protected void FillTargets()
    {
        UITargets.Clear();
        UITargets.AddRange(FindTargets());
        SVGCameraController.UpdateRestrictions(TargetsKey);
    }
}
