namespace Zelvan.Game.Pictures;

/// <summary>
/// The camera of the colouring screen: it pans and zooms over the picture and turns presses into taps.
/// </summary>
public partial class SVGCameraController : RestrictedCamera<SVGCameraController, SVGCameraController.Restrictions>
{
    public const float MinSize = 0.4f;
    public const float MaxSize = 11;

    private const float Depth = -5;

    /// <summary>The height of the pictures for which the positions and zoom levels are set.</summary>
    private const float UsualHeight = 7.68f;

    public static readonly Vector3 startPos = new(5, 1.25f, Depth);
    public static readonly Vector3 startPortraitPos = new(5.13f, 0.8f, Depth);
    public static readonly Vector3 donePos = new(5, 1.5f, Depth);
    public static readonly Plane GroundPlane = new(Vector3.UnitY, 0);

    private static readonly Bounds Limits = Bounds.FromMinMax(new Vector3(0, -5, Depth), new Vector3(10, 5, Depth));

    private static Vector3 homeShift;

    public Camera mainCamera = null!;

    /// <summary>Hosts zoom animations, which go on when a flight stops the camera's own routines.</summary>
    private RoutineHost routines = null!;

    private Vector3 _scrollOffset;
    private float framedHeight = UsualHeight;
    private Rect pictureArea;

    public static SVGCameraController instance
    {
        get => field = field.OrNull()
            ?? SceneTree.Find<SVGCameraController>(includeInactive: true)
            ?? throw new InvalidOperationException("The scene has no picture camera.");
        private set;
    }

    public static Camera MainCamera => instance.mainCamera;

    public static float Size
    {
        get => MainCamera.Size;
        set => MainCamera.Size = Math.Clamp(value, MinSize, MaxSize);
    }

    /// <summary>
    /// The part of the screen, in pixels, that the tools leave to the picture: at every zoom the picture lies within
    /// it where it fits, and covers it where it does not. Without one, the whole screen is the picture's.
    /// </summary>
    public static Func<Rect?>? Room { get; set; }

    public static Vector3 startingPosition => HomeInRoom(Screen.IsLandscape ? startPos : startPortraitPos) + homeShift;

    public static Vector3 donePosition => (Screen.IsLandscape ? donePos : startPortraitPos) + homeShift;

    public static ZoomLevel DefaultZoomLevel => Screen.IsLandscape ? ZoomLevel.DefaulAlbum : ZoomLevel.DefaultPortrait;

    public static ZoomLevel doneZoom => Screen.IsLandscape ? ZoomLevel.Done : ZoomLevel.DefaultPortrait;

    /// <summary>Where the camera goes late in the frame; always within its bounds.</summary>
    public Vector3 scrollOffset
    {
        get => _scrollOffset;
        set => _scrollOffset = KeptInRoom(Limits.ClosestPoint(value));
    }

    /// <summary>Flies back to the start and replays the start zoom.</summary>
    public static void Reset()
    {
        instance.Show(startingPosition, 0);
        instance.ZoomInit(callAnimation: true);
    }

    /// <summary>
    /// Makes the start and done views show a picture of another height whole, in the same place on screen.
    /// </summary>
    public void FramePicture(Rect area)
    {
        // Beside tools the start view also depends on where the picture lies.
        var moved = area != pictureArea && Room is not null;
        pictureArea = area;
        if (area.Height != framedHeight || moved)
        {
            framedHeight = area.Height;
            homeShift = new Vector3(0, (UsualHeight - area.Height) / 2, 0);
            Reset();
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        routines = SceneObject.Add<RoutineHost>();
        scrollOffset = startingPosition;
        Transform.Position = scrollOffset;
    }

    protected override void OnEnabled() => StartScrollRoutine();

    // A zoom moves no position, so the room is kept again in every frame.
    protected override void LateUpdate() => Transform.Position = scrollOffset = _scrollOffset;
}
