/*
 * Registers restrictions, then permissions and targets, under TargetsKey and completes at once;
 * Lift withdraws both when the key's controller raises OnStopEvent.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Takes input away from all but the targets, until the owner of the targets stops.</summary>
public class TutorialActionCtrl : TutorialAction
{
    public new const string Name = "Camera/SetRestrictions";

    public SVGCameraController.Restrictions Restrictions = SVGCameraController.Restrictions.Everything;
    public SVGCameraController.Restrictions Permissions;
    public bool AllowTargets = true;
    public bool AllowUITargets = true;

    protected override void Begin()
    {
        var key = TargetsKey;
        SVGCameraController.Block(key, Restrictions);
        SVGCameraController.Allow(key, Permissions, AllowUITargets ? UITargets : null, AllowTargets ? Targets : null);
        if (key is ITutorialStageController controller)
        {
            // Several of these steps can share a key; removing first keeps Lift subscribed once.
            controller.OnStopEvent -= Lift;
            controller.OnStopEvent += Lift;
        }

        // Comes last, because it may run the tutorial to its end, and Lift must be subscribed by
        // then.
        Complete();
    }

    private static void Lift(ITutorialStageController controller)
    {
        controller.OnStopEvent -= Lift;
        if (controller is EngineObject { IsDestroyed: false } key)
        {
            SVGCameraController.Unblock(key);
            SVGCameraController.Disallow(key);
        }
    }
}
