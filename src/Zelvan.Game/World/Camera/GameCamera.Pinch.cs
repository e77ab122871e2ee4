namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    /// <summary>How fast the zoom settles after a pinch.</summary>
    public float zoomSpeed = 2;

    private const float WheelNotchScale = 1.1f;
    private const float SnapTolerance = 0.001f;

    private List<float> snapZooms = [];
    private Routine? snapRoutine;

    public static float ClampZoom(float value) => Maths.Clamp01(value);

    /// <summary>Settles on the snapping level next in the direction of the zoom's last step.</summary>
    public void ClampZoom() => this.StartCoroutine(Snap(), ref snapRoutine);

    /// <summary>The nearest snapping level, the higher of two equally near; -1 when none snaps.</summary>
    public int GetNearestZoomLevelIndex(float zoomValue) => snapZooms.Count == 0
        ? -1
        : Enumerable.Range(0, snapZooms.Count).Reverse().MinBy(i => MathF.Abs(snapZooms[i] - zoomValue));

    private IEnumerator Pinch()
    {
        this.StopCoroutine(ref snapRoutine);
        var (first, second) = (Input.Touches[0], Input.Touches[1]);
        yield return null;
        while (Input.Touches is [var a, var b, ..] && Continues(first, a) && Continues(second, b))
        {
            var spread = Vector2.Distance(a.Position, b.Position);
            ZoomAbout(
                (first.Position + second.Position) / 2,
                (a.Position + b.Position) / 2,
                spread > 0 ? Vector2.Distance(first.Position, second.Position) / spread : 1);
            (first, second) = (a, b);
            yield return null;
        }

        ClampZoom();

        // The frame of a lift moves nothing, and would hide the direction of the last real step.
        static bool Continues(Touch before, Touch now) => now.Id == before.Id && now.Phase != TouchPhase.Ended;
    }

    // The wheel and the touchpad stand in for a pinch of one step.
    private void ReadWheel()
    {
        var ratio = MathF.Pow(WheelNotchScale, -Input.Wheel.Y) / Input.Pinch;
        if (ratio == 1)
        {
            return;
        }

        SetFPS(isMax: true);
        SetFPS(isMax: false);
        if ((ratio > 1 || _zoom > 0) && !IsRestricted(Restrictions.Zoom) && !IsPointerOverUIObject())
        {
            // The ground under the pointer stays under it while the notch zooms and the level settles.
            ZoomAbout(Input.Pointer, Input.Pointer, ratio);
            this.StartCoroutine(Snap(Input.Pointer), ref snapRoutine);
        }
    }

    /// <summary>Scales the zoom so that the ground under one screen point comes to lie under the other.</summary>
    private void ZoomAbout(Vector2 from, Vector2 to, float ratio)
    {
        scrollOffset += GroundFromCentre(from);
        zoom = ClampZoom(_zoom * ratio);
        scrollOffset -= GroundFromCentre(to);
    }

    private Vector3 GroundFromCentre(Vector2 screenPoint)
    {
        var screen = new Vector2(Camera.PixelWidth, Camera.PixelHeight);
        var inView = ((2 * screenPoint) - screen) * Camera.Size / screen.Y;
        var inWorld = Vector3.Transform(inView.ToVector3(), Rig.Rotation);
        return inWorld + (inWorld.Y * ScrollMod);
    }

    // Settles on a level, about the middle of the view, or about a point of the screen that keeps its ground.
    private IEnumerator Snap(Vector2? about = null)
    {
        var start = zoomPrev;
        ZoomTo(ClampZoom(_zoom), about);
        yield return null;

        var target = SnapTarget(start);
        while (MathF.Abs(target - _zoom) >= SnapTolerance)
        {
            ZoomTo(Maths.Lerp(_zoom, target, Time.Delta * zoomSpeed), about);
            yield return null;
        }

        ZoomTo(target, about);
    }

    private void ZoomTo(float value, Vector2? about)
    {
        // While zooming is held back the view must not slide either.
        if (about is not { } point || IsRestricted(Restrictions.Zoom))
        {
            zoom = value;
            return;
        }

        scrollOffset += GroundFromCentre(point);
        zoom = value;
        scrollOffset -= GroundFromCentre(point);
    }

    private float SnapTarget(float start) => snapZooms.Count > 0
        ? snapZooms.GetClamped(GetNearestZoomLevelIndex(start) + (_zoom < start ? -1 : 1))
        : Maths.Clamp(_zoom, minZoomValue, maxZoomValue);
}
