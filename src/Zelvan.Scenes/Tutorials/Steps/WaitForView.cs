/*
 * Completes on one of two signs: with zoom set, a change of camera size checked each frame against
 * the size at the start; otherwise, the first swipe event.
 */
namespace Zelvan.Scenes;

/// <summary>A step that waits until the player has zoomed the picture, or has dragged it.</summary>
public sealed class WaitForView : TutorialCondition
{
    public new const string Name = "Camera/OnViewChanged";

    private const float NoticeableZoom = 0.15f;

    public bool zoom;

    private float startSize;

    protected override void Begin()
    {
        startSize = SVGCameraController.Size;
        if (zoom)
        {
            EnableUpdate();
        }
        else
        {
            SVGCameraController.OnSwipe += OnSwipe;
        }
    }

    protected override void StageUpdate()
    {
        // From a size of 10, it completes below 8.5 or above 11.5.
        if (IsPlaying && Math.Abs((SVGCameraController.Size / startSize) - 1) > NoticeableZoom)
        {
            Complete();
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so zoom needs no case here.
    /// </summary>
    protected override void End() => SVGCameraController.OnSwipe -= OnSwipe;

    private void OnSwipe(bool swipesAllowed, Vector2 direction) => Complete();
}
