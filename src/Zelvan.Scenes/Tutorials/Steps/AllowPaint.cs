namespace Zelvan.Scenes;

/// <summary>
/// A step that keeps every piece still to colour open to a click until its lesson stops, so that a lesson which
/// points at one piece never eats a click that paints another; the colouring still paints the selected colour only.
/// </summary>
public sealed class AllowPaint : TutorialAction
{
    public new const string Name = "Camera/AllowPaint";

    protected override void Begin()
    {
        SVGCameraController.Allow(this, SVGCameraController.Restrictions.None, StillToColour());
        if (TargetsKey is ITutorialStageController lesson)
        {
            lesson.OnStopEvent -= Lift;
            lesson.OnStopEvent += Lift;
        }

        Complete();
    }

    // Read whenever the restrictions are combined, so it follows the picture that is open then.
    private static IEnumerable<SceneObject?> StillToColour() => (SVGGameController.Instance?.svg.groups ?? [])
        .SelectMany(group => group.items).Where(item => item.CanSelect).Select(item => item.SceneObject);

    private void Lift(ITutorialStageController lesson)
    {
        lesson.OnStopEvent -= Lift;
        if (!IsDestroyed)
        {
            SVGCameraController.Disallow(this);
        }
    }
}
