namespace Zelvan.SDK.World;

/// <summary>The camera of world scenes: a rig that looks down on the ground, pans, zooms and routes clicks.</summary>
public sealed partial class GameCamera : RestrictedCamera<GameCamera, GameCamera.Restrictions>
{
    public Transform? audioListener;

    /// <summary>The area that the focus stays in; without one it goes anywhere.</summary>
    public BoxCollider? mapBorders;

    /// <summary>The borders' inset at zoom 0 (x) and zoom 1 (y); a negative one lets the focus go beyond.</summary>
    public Vector2 borderMod = new(-15, -15);

    public float scrollSpeed = 5;
    public Vector3 startingPosition;

    private Vector3 cameraOffset;

    // Carries the zoom animation, the shakes and the frame-rate ramp, which a show must not stop.
    private RoutineHost routines = null!;

    /// <summary>The camera that was created or enabled last; null before there is one.</summary>
    public static GameCamera Instance { get; set; } = null!;

    public static Camera Camera { get; set; } = null!;

    /// <summary>The root of the current rig.</summary>
    public static new Transform Transform { get; set; } = null!;

    /// <summary>The focus: the point of the ground that the camera looks at.</summary>
    public Vector3 scrollOffset { get; private set; }

    /// <summary>The correction, per unit of height, that keeps a pan in the screen's plane on the ground.</summary>
    public Vector3 ScrollMod { get; private set; }

    private Transform Rig => SceneObject.Transform;

    public void ScrollTo(Vector3 position) => scrollOffset = position;

    /// <summary>One frame of scrolling towards the edge whose <paramref name="area"/> the pointer is in.</summary>
    public void DoScreenBorderScroll(float area, float speed)
    {
        var fromCentre = Camera.MouseViewport() - ViewportCentre;
        var direction = (Rig.Right * Push(fromCentre.X)) + (Rig.Forward.SetY(0).Normalized() * Push(fromCentre.Y));
        scrollOffset += direction * Time.Delta * scrollSpeed;

        float Push(float offset) => MathF.CopySign(Maths.Clamp01((MathF.Abs(offset) - (0.5f - area)) * speed), offset);
    }

    protected override void OnCreated()
    {
        (Transform, Instance) = (Rig, this);
        Camera = GetInChildren<Camera>() ?? throw new InvalidOperationException("The rig has no camera");
        CurrentShowTargets = new(4);
        MeasureTilt();
        cameraOffset = Rig.Position - PointViewport2World(ViewportCentre);
        scrollOffset = startingPosition;
        Rig.Position = startingPosition + cameraOffset;
        ZoomInit(callAnimation: true);
        routines = SceneObject.Add<RoutineHost>();
        if (mapBorders is not null)
        {
            mapBorders.Transform.Position = mapBorders.Transform.ToWorld(mapBorders.Center);
            mapBorders.Center = Vector3.Zero;
        }
    }

    protected override void OnEnabled()
    {
        Instance = this;
        this.StartCoroutine(InputLoop(), ref inputRoutine);
    }

    protected override void LateUpdate()
    {
        if (show)
        {
            return;
        }

        ClampToBorders();
        Rig.Position = cameraOffset + scrollOffset + shakeOffset;
        audioListener?.Position = scrollOffset;
    }

    // The routines that would lift the camera's own blocks end here.
    protected override void OnDisabled()
    {
        StopZoomAnimation();
        if (show)
        {
            show = false;
            CurrentShowTargets.Clear();
            Lift(Restrictions.Move);
        }
    }

    private void MeasureTilt()
    {
        var local = Vector3.DegreesToRadians(Rig.LocalEuler);
        var slide = MathF.Cos(local.Y) / MathF.Tan(local.X);
        ScrollMod = new(slide, -1, slide);

        var world = Vector3.DegreesToRadians(Rig.Euler);
        heightPerCell = new Vector3(MathF.Sin(world.Y), 0, MathF.Cos(world.Y)) / MathF.Tan(world.X);
    }

    private void ClampToBorders()
    {
        if (!mapBorders.Exists())
        {
            return;
        }

        var reach = (mapBorders.Size / 2) - new Vector3(Maths.Lerp(borderMod.X, borderMod.Y, _zoom));
        var local = mapBorders.Transform.ToLocal(scrollOffset);
        scrollOffset = mapBorders.Transform.ToWorld(
            new(Maths.Clamp(local.X, -reach.X, reach.X), 0, Maths.Clamp(local.Z, -reach.Z, reach.Z)));
    }
}
