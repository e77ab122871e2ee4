/*
 * Empties the entity targets, the interface targets or both, as the flags say, and only then
 * updates the camera's restrictions, so that they follow the changed lists.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Empties its owner's targets.</summary>
public class TutorialActionClearTarget : TutorialAction
{
    public new const string Name = "Targets/Clear";

    public bool ClearEntities = true;
    public bool ClearUIs = true;

    protected override void Begin()
    {
        if (ClearEntities)
        {
            Targets.Clear();
        }

        if (ClearUIs)
        {
            UITargets.Clear();
        }

        SVGCameraController.UpdateRestrictions(TargetsKey);
        Complete();
    }
}
