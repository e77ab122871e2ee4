/*
 * Zooms by hand, through two fingers in PitchZoomRoutine or the wheel and touchpad in
 * WheelRoutine. Both first stop the automatic zooms, which would pull against them, then turn the
 * input into a factor for ZoomAbout, which sets the zoom and scrollOffset together. Both finish
 * with ClampZoom, which eases the zoom back into the configured range.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGCameraController
{
    private const float ZoomPerNotch = 1.25f;
    private const float WheelResponse = 22;
    private const float SmallestWheelStep = 0.01f;
    private const float WheelMargin = 1.15f;
    private const float HomingPull = 5;

    private IEnumerator PitchZoomRoutine()
    {
        StopAutomaticZoom();
        var before = (First: Input.Touches[0], Second: Input.Touches[1]);
        while (Input.Touches is [var first, var second, ..]
            && first.Id == before.First.Id && second.Id == before.Second.Id)
        {
            var distance = Vector2.Distance(first.Position, second.Position);
            if (distance > 0)
            {
                // Fingers that spread from 200 to 250 pixels give 0.8, and a smaller zoom value is
                // a closer view.
                ZoomAbout(
                    (before.First.Position + before.Second.Position) / 2,
                    (first.Position + second.Position) / 2,
                    Vector2.Distance(before.First.Position, before.Second.Position) / distance);
                before = (first, second);
            }

            yield return null;
        }

        ClampZoom();
    }

    // The wheel and the touchpad stand in for a pinch about the pointer; a notch is spread over a few frames.
    private IEnumerator WheelRoutine()
    {
        var notches = 0f;
        while (true)
        {
            yield return null;
            if (Input.Wheel.Y == 0 && Input.Pinch == 1 && notches == 0)
            {
                continue;
            }

            if (IsRestricted(Restrictions.Zoom) || IsPointerOverUIObject())
            {
                notches = 0;
                continue;
            }

            notches += Input.Wheel.Y;
            var step = Math.Abs(notches) < SmallestWheelStep
                ? notches
                : Maths.Lerp(0, notches, Time.Delta * WheelResponse);
            notches -= step;
            StopAutomaticZoom();
            // The steps of one notch add up to 1, so their factors multiply to 1 / 1.25 = 0.8.
            WheelBy(MathF.Pow(ZoomPerNotch, -step) / Input.Pinch);
            ClampZoom();
        }
    }

    // Wheeling out is how a player asks for the whole picture, so it ends there, with the picture in its place.
    private void WheelBy(float factor)
    {
        if (factor <= 1)
        {
            ZoomAbout(Input.Pointer, Input.Pointer, factor);
            return;
        }

        var widest = Math.Min(GetZoomValue(DefaultZoomLevel) * WheelMargin, maxZoomValue);
        var room = Math.Max(widest - zoom, 0);
        var step = Math.Min(zoom * (factor - 1), room);
        // The last step lands on widest, and the floor of 1 keeps a view that is already wider
        // from zooming in.
        ZoomAbout(Input.Pointer, Input.Pointer, step < room ? factor : Math.Max(widest / zoom, 1));

        // The camera may stand off its start by as much as the view has still to grow to each
        // side; with no room left, that is nothing.
        var slack = new Vector3(mainCamera.Aspect, 1, 0) * (room - step) * (MaxSize - MinSize);
        var nearest = Vector3.Clamp(scrollOffset, startingPosition - slack, startingPosition + slack);
        scrollOffset = Maths.Lerp(scrollOffset, nearest, room > 0 ? step / room : (factor - 1) * HomingPull);
    }

    private void StopAutomaticZoom()
    {
        this.StopCoroutine(ref snapRoutine);
        this.StopCoroutine(ref startZoomRoutine);
    }

    /// <summary>Zooms so that the world point that was under one screen point comes to lie under another.</summary>
    private void ZoomAbout(Vector2 from, Vector2 to, float factor)
    {
        // Taken at the old size; the FromCentre below has to run after SetZoom, as it reads the
        // new one.
        var anchor = scrollOffset + FromCentre(from);
        SetZoom(ClampZoom(zoom * factor));
        scrollOffset = anchor - FromCentre(to);
    }

    private Vector3 FromCentre(Vector2 screenPoint)
    {
        // With Size 5 on a screen 1080 pixels high, height 810 is (1620 - 1080) * 5 / 1080 = 2.5
        // units from the centre.
        var offset = (2 * screenPoint - mainCamera.PixelSize) * mainCamera.Size / mainCamera.PixelHeight;
        return Vector3.Transform(offset.ToVector3(), mainCamera.Transform.Rotation);
    }
}
