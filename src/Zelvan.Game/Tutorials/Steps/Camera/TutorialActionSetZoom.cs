/*
 * Shows the first interface target, if asked to and one exists, then starts the zoom and completes
 * without waiting for it, so the next step may begin while the picture is still moving.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Zooms the picture, and can move it to the first target.</summary>
public class TutorialActionSetZoom : TutorialAction
{
    public new const string Name = "Camera/SetCameraZoom";

    private const float ZoomSeconds = 1;

    public ZoomLevel zoomLevel = ZoomLevel.Show;
    public bool MoveToFirstTarget;

    protected override void Begin()
    {
        if (MoveToFirstTarget && FirstUITarget is { } target)
        {
            SVGCameraController.instance.Show(target);
        }

        SVGCameraController.instance.Zoom(zoomLevel, ZoomSeconds, instant: false);
        Complete();
    }
}
