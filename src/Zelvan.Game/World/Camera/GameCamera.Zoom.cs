/*
 * Turns a zoom value into the rig's distance or the orthographic size, and reports it through
 * OnZoom. The ways to zoom here end in SetZoom: the property checks the restriction first, while
 * Zoom clamps the level and applies it directly or through AnimateZoom. ZoomAt does the reverse
 * for views placed by position. ZoomInit derives the default, the limits and the snap values from
 * ZoomLevels, so it has to run again when those change.
 */
namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    /// <summary>The distance, or the orthographic size, at zoom 0; distances are negative.</summary>
    public float minZoom = -80;

    /// <summary>The same at zoom 1.</summary>
    public float maxZoom = -270;

    public ZoomLevel DefaultZoomLevel = ZoomLevel.Normal;

    /// <summary>One entry for each <see cref="ZoomLevel"/>, in the order of their numbers.</summary>
    public ZoomInfo[] ZoomLevels = [];

    private const float SmallestSize = 0.1f;
    private const float OpeningDistance = 0.25f;
    private const float OpeningSpeed = 0.75f;

    private float zoomPrev;
    private float _zoom;
    private float _zoomTarget;
    private Routine? zoomRoutine;

    public static event Action<float>? OnZoom;

    /// <summary>The zooms that have names.</summary>
    public enum ZoomLevel : byte
    {
        Close = 0,
        Normal = 1,
        Far = 2,
        Swipe = 3,
        NearClose = 4,
    }

    public float DefaultZoom { get; set; }

    public float minZoomValue { get; private set; }

    public float maxZoomValue { get; private set; }

    /// <summary>From 0, closest, to 1, farthest. Setting it is the user's doing and obeys the restrictions.</summary>
    [NotCopied]
    public float zoom
    {
        get => _zoom;
        set
        {
            if (!IsRestricted(Restrictions.Zoom))
            {
                SetZoom(value);
            }
        }
    }

    /// <summary>
    /// SetZoom leaves _zoomTarget alone, so that field counts only while an animation runs.
    /// </summary>
    public float zoomTarget => zoomRoutine is null ? _zoom : _zoomTarget;

    public static string GetZoomLabel(int index) => Enum.GetNames<ZoomLevel>().Get(index, $"{index}");

    /// <summary>Applies a zoom at once, whatever the restrictions.</summary>
    public void SetZoom(float value)
    {
        (zoomPrev, _zoom) = (_zoom, value);
        // Squaring makes steps finer near zoom 0 and keeps the sign: with -80 and -270, zoom 0.5
        // gives a share of 0.25 and a distance of -127.5.
        var distance = float.Lerp(minZoom, maxZoom, value * MathF.Abs(value));
        if (Camera.Orthographic)
        {
            Camera.Size = MathF.Max(distance, SmallestSize);
        }
        else
        {
            // The distance is negative, so this offset lies behind the focus, against the view
            // direction.
            cameraOffset = Rig.Forward * distance;
        }

        OnZoom.Execute(value);
    }

    public void Zoom(ZoomLevel level, bool instant = false) => Zoom(GetZoomValue(level), instant);

    /// <summary>Zooms at once, or over one second during which the user cannot.</summary>
    public void Zoom(float level, bool instant = false)
    {
        if (ShowDisabled)
        {
            return;
        }

        _zoomTarget = ClampZoom(level);
        // Stopped before the next one starts, so that the old animation's lift cannot remove the
        // new one's block.
        StopZoomAnimation();
        if (instant)
        {
            SetZoom(_zoomTarget);
        }
        else
        {
            zoomRoutine = routines.StartRoutine(AnimateZoom(_zoomTarget));
        }
    }

    public float GetZoomValue(ZoomLevel level) => ZoomLevels[(int)level].Value;

    public void SetZoomValue(ZoomLevel level, float value)
    {
        ZoomLevels[(int)level].Value = value;
        // Refreshes the derived values only; the current zoom stays as it is.
        ZoomInit(callAnimation: false);
    }

    public void SetZoomMinMax(float min, float max) => (minZoom, maxZoom) = (min, max);

    private float ZoomAt(float distance)
    {
        // Undoes SetZoom's square: -127.5 between -80 and -270 is a share of 0.25, hence zoom 0.5.
        var share = (distance - minZoom) / (maxZoom - minZoom);
        return MathF.CopySign(MathF.Sqrt(MathF.Abs(share)), share);
    }

    private void ZoomInit(bool callAnimation)
    {
        DefaultZoom = GetZoomValue(DefaultZoomLevel);
        minZoomValue = ZoomLevels.Min(level => level.Value);
        maxZoomValue = ZoomLevels.Max(level => level.Value);
        snapZooms = [.. ZoomLevels.Where(level => level.UseForSnapping).Select(level => level.Value).Order()];
        if (callAnimation)
        {
            // Runs on the camera itself, because OnCreated calls this before routines is assigned.
            StartRoutine(OpeningZoom());
        }
    }

    private IEnumerator OpeningZoom()
    {
        for (var weight = 0f; weight < 1; weight += Time.Delta * OpeningSpeed)
        {
            // Goes through the property, so frames in which zooming is restricted change nothing.
            zoom = Maths.Lerp(DefaultZoom + OpeningDistance, DefaultZoom, weight);
            yield return null;
        }

        zoom = DefaultZoom;
    }

    private IEnumerator AnimateZoom(float level)
    {
        Impose(Restrictions.Zoom);
        var start = _zoom;
        for (var progress = 0f; progress < 1; progress += Time.FixedDelta)
        {
            // SetZoom rather than the property, which would refuse under the block imposed above.
            SetZoom(Easing.easeInOutSine(start, level, progress));
            yield return Wait.FixedStep;
        }

        StopZoomAnimation();
        // The loop ends before easing at progress 1, so the exact level is set here.
        SetZoom(level);
    }

    private void StopZoomAnimation()
    {
        if (routines.StopCoroutine(ref zoomRoutine))
        {
            Lift(Restrictions.Zoom);
        }
    }

    /// <summary>A named zoom, and whether a pinch may settle on it.</summary>
    public sealed class ZoomInfo
    {
        public float Value;
        public bool UseForSnapping = true;
    }
}
