/*
 * Keeps the zoom value, from which SetZoom derives the camera's size at once, and runs the
 * animations that change it. ZoomInit reads the configured levels into the default and the range,
 * and may replay the start zoom. The animations have separate slots: zoomRoutine for a zoom to a
 * given value, which a zooming flight shares, snapRoutine for the return into range, and
 * startZoomRoutine. A pinch or the wheel stops the last two.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGCameraController
{
    private const float StartZoomLead = 0.25f;
    private const float StartZoomRate = 0.75f;
    private const float SnapTolerance = 0.001f;
    private const float ShortestZoom = 0.1f;
    private const float SmallestAnimatedChange = 0.1f;

    /// <summary>The world units that a landscape start or done view shows at least, to each side.</summary>
    public float leastHalfWidth;

    /// <summary>How fast the zoom eases back into the configured range after a pinch.</summary>
    public float zoomSpeed = 2;

    /// <summary>Indexed by <see cref="ZoomLevel"/>.</summary>
    public ZoomInfo[] ZoomLevels = new ZoomInfo[4];

    private float _zoom;
    private Routine? zoomRoutine;
    private Routine? snapRoutine;
    private Routine? startZoomRoutine;

    public float DefaultZoom { get; private set; }

    public float minZoomValue { get; private set; } = 0.1f;

    public float maxZoomValue { get; private set; } = 1;

    /// <summary>From 0 to 1; a larger value shows more of the picture.</summary>
    public float zoom
    {
        get => _zoom;
        set => SetZoom(value);
    }

    public float GetZoomValue(ZoomLevel level)
    {
        var value = ZoomLevels[(int)level].Value;
        if (level is not (ZoomLevel.DefaulAlbum or ZoomLevel.Done))
        {
            return value;
        }

        // On a landscape screen the picture's height has to fit, and its width between the tools at both sides.
        var size = Maths.Lerp(MinSize, MaxSize, value) * framedHeight / UsualHeight;
        // A value of 0.5 is size 5.7, and 2.85 for a picture 3.84 high; a leastHalfWidth of 4 at
        // aspect 1.6 needs only 2.5, so 2.85 stands and becomes about 0.23.
        return Maths.InverseLerp(MinSize, MaxSize, Math.Max(size, leastHalfWidth / Math.Max(mainCamera.Aspect, 1)));
    }

    public void SetZoom(float value)
    {
        // The value is stored as it comes, so callers that may leave the range have to clamp it
        // first.
        _zoom = value;
        mainCamera.Size = Maths.Lerp(MinSize, MaxSize, Math.Abs(value));
    }

    public void ZoomInit(bool callAnimation)
    {
        DefaultZoom = GetZoomValue(DefaultZoomLevel);
        minZoomValue = ZoomLevels.Min(level => level.Value);
        maxZoomValue = ZoomLevels.Max(level => level.Value);
        if (callAnimation)
        {
            this.StartCoroutine(ZoomStart(), ref startZoomRoutine);
        }
    }

    public void Zoom(ZoomLevel level, float duration, bool instant) => Zoom(GetZoomValue(level), duration, instant);

    public void Zoom(float value, float duration, bool instant)
    {
        // Asked before the stop, which acts on the same field.
        var cutsFlightShort = zoomRoutine is { IsRunning: true } && zoomRoutine == zoomingFlight;
        routines.StopCoroutine(ref zoomRoutine);
        if (instant)
        {
            SetZoom(ClampZoom(value));
        }
        else
        {
            zoomRoutine = routines.StartRoutine(ZoomAnimation(ClampZoom(value), duration));
        }

        if (cutsFlightShort)
        {
            // The stopped flight can no longer arrive by itself, and without this call show would
            // stay true and input off.
            Arrive();
        }
    }

    public float ClampZoom(float value) => Maths.Clamp01(value);

    /// <summary>Eases the zoom into the range of the configured levels.</summary>
    public void ClampZoom() => this.StartCoroutine(ClampZoomRoutine(), ref snapRoutine);

    private IEnumerator ClampZoomRoutine()
    {
        SetZoom(ClampZoom(zoom));
        yield return null;
        // The clamp above is only to 0 to 1; the levels may span less, and a zoom outside them
        // eases to the nearer end.
        var target = Maths.Clamp(zoom, minZoomValue, maxZoomValue);
        while (Math.Abs(target - zoom) >= SnapTolerance)
        {
            SetZoom(Maths.Lerp(zoom, target, Time.Delta * zoomSpeed));
            yield return null;
        }

        SetZoom(target);
    }

    private IEnumerator ZoomAnimation(float target, float duration)
    {
        yield return null;
        // A duration of 0.1 or less, zero included, falls back to a rate of 1 a second.
        var rate = duration > ShortestZoom ? 1 / duration : 1;
        var start = zoom;
        var progress = 0f;
        do
        {
            yield return Wait.EndOfFrame;
            progress += Time.Delta * rate;
            SetZoom(Maths.Lerp(start, target, progress));
        }
        while (progress < 1 && Math.Abs(start - target) >= SmallestAnimatedChange);

        SetZoom(target);
    }

    private IEnumerator ZoomStart()
    {
        // The weight takes 1 / 0.75, about 1.33 seconds, to reach 1; the loop stops before it
        // applies that, so DefaultZoom is set afterwards.
        for (var weight = 0f; weight < 1; weight += Time.Delta * StartZoomRate)
        {
            zoom = Maths.Lerp(DefaultZoom + StartZoomLead, DefaultZoom, weight);
            yield return null;
        }

        zoom = DefaultZoom;
    }
}
