/*
 * Flies the camera to a point, alone through Fly or with a zoom through FlyAndZoom. Starting a
 * flight stops the camera's own routines, among them the input loops, and Arrive starts those
 * again and tells the waiting subscribers. Fly runs on the camera, while FlyAndZoom runs on the
 * separate host and takes the zoomRoutine slot, so Zoom can cut it short. Both move the camera by
 * setting scrollOffset, which LateUpdate applies.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGCameraController
{
    private const float ShortFlight = 10;
    private const float SecondsPerFurtherUnit = 0.25f;

    public Curve showApproachCurve = Curve.EaseInOut;
    public Curve zoomApproachCurve = Curve.EaseInOut;

    /// <summary>The curves of a flight that zooms out.</summary>
    public Curve showMinusApproachCurve = Curve.EaseInOut;

    public Curve zoomMinusApproachCurve = Curve.EaseInOut;
    public float showDuration = 0.85f;

    /// <summary>
    /// Marks which zoomRoutine is a flight, so that Zoom knows to call Arrive when it stops one.
    /// </summary>
    private Routine? zoomingFlight;

    /// <summary>Raised when a flight ends or is cut short, and then cleared.</summary>
    public static event Action? OnCameraReach;

    /// <summary>A flight is under way, and input is off.</summary>
    public bool show { get; private set; }

    public static void Seek(MeshItem meshItem)
    {
        var number = meshItem.myDigit.OrNull()?.Transform.Position
            ?? meshItem.Transform.ToWorld(meshItem.Node.textPlace);
        instance.ShowAndZoom(number with { Z = Depth }, instance.GetZoomValue(ZoomLevel.Show), 1);
    }

    public static void ToDone() => instance.ShowAndZoom(donePosition, instance.GetZoomValue(doneZoom), 1);

    public void Show(SceneObject target) => Show(target.Transform.Position with { Z = Depth }, 2);

    /// <summary>Flies to a point; a duration of 0 or less follows from the distance.</summary>
    public void Show(Vector3 point, float duration)
    {
        StopAllRoutines();
        if (show)
        {
            scrollOffset = Transform.Position;
            RaiseCameraReach();
        }

        StartRoutine(Fly(point, duration));
    }

    public void ShowAndZoom(Vector3 point, float level, float duration)
    {
        StopAllRoutines();
        routines.StartCoroutine(FlyAndZoom(point, level, duration), ref zoomRoutine);
        zoomingFlight = zoomRoutine;
    }

    private static void RaiseCameraReach()
    {
        // The event is emptied before the call, so a handler that subscribes again for a further
        // flight is kept.
        var waiting = OnCameraReach;
        OnCameraReach = null;
        waiting.Execute();
    }

    private IEnumerator Fly(Vector3 point, float duration)
    {
        show = true;
        yield return null;
        var rate = FlightRate(point, duration);
        var progress = 0f;
        do
        {
            yield return Wait.EndOfFrame;
            progress += Time.Delta * rate;
            Approach(point, showApproachCurve, progress);
        }
        while (progress < 1 && SquaredDistanceTo(point) >= 0.5f);

        scrollOffset = point;
        Arrive();
    }

    private IEnumerator FlyAndZoom(Vector3 point, float level, float duration)
    {
        var startZoom = zoom;
        show = true;
        yield return null;
        var rate = FlightRate(point, duration);
        var (showCurve, zoomCurve) = level > startZoom
            ? (showMinusApproachCurve, zoomMinusApproachCurve)
            : (showApproachCurve, zoomApproachCurve);
        var moving = SquaredDistanceTo(point) > 0.05f || Math.Abs(startZoom - level) > 0.05f;
        for (var progress = 0f; moving && progress < 1;)
        {
            progress += Time.Delta * rate;
            Approach(point, showCurve, progress);
            SetZoom(Maths.Lerp(startZoom, level, zoomCurve.Evaluate(Math.Min(progress, 1))));
            moving = SquaredDistanceTo(point) > 0.01f || Math.Abs(zoom - level) > 0.01f;
            yield return Wait.EndOfFrame;
        }

        scrollOffset = point;
        SetZoom(level);
        // Cleared first, so a handler that calls Zoom from Arrive does not take this flight for
        // one still running.
        zoomRoutine = null;
        Arrive();
    }

    private float FlightRate(Vector3 point, float duration)
    {
        var further = Math.Max(0, Vector3.Distance(point, Transform.Position) - ShortFlight);
        // With showDuration at 0.85, a flight of 14 units takes 0.85 + 4 * 0.25 = 1.85 seconds.
        return 1 / (duration > 0 ? duration : showDuration + further * SecondsPerFurtherUnit);
    }

    private float SquaredDistanceTo(Vector3 point) => Vector3.DistanceSquared(Transform.Position, point);

    /// <summary>
    /// Starts from the present position, not from where the flight began, so the steps compound and
    /// the camera runs ahead of the curve.
    /// </summary>
    private void Approach(Vector3 point, Curve curve, float progress) =>
        scrollOffset = Maths.Lerp(Transform.Position, point, curve.Evaluate(Math.Min(progress, 1)));

    private void Arrive()
    {
        // The flag falls before the handlers run, because one of them may start the next flight,
        // which sets it again.
        show = false;
        StartScrollRoutine();
        RaiseCameraReach();
    }
}
