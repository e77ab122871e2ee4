namespace Zelvan.Engine;

/// <summary>The root of an interface: it covers the screen, scales with it and draws the graphics below.</summary>
/// <remarks>A canvas inside another only matters when it overrides the sorting or is disabled.</remarks>
public partial class Canvas : Renderer
{
    private const float PlaneDistance = 1;

    private static readonly List<Canvas> Active = [];

    /// <summary>What the canvas stands in front of; without one, its world space is the screen's pixels.</summary>
    public Camera? Camera
    {
        get => Root == this ? field.OrNull() : Root.Camera;
        set;
    }

    /// <summary>The least room it has, turning with the screen; at zero its units are pixels.</summary>
    public Vector2 ReferenceSize { get; set; }

    /// <summary>Whether an inner canvas is drawn at its own sorting order instead of its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    public Canvas Root => Transform.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Screen pixels to one unit.</summary>
    public float ScaleFactor => ScaleFor(Root.ReferenceSize, Screen.Size);

    /// <summary>Screen pixels to one unit of a canvas with that reference size, on a screen of that size.</summary>
    public static float ScaleFor(Vector2 reference, Vector2 screen)
    {
        var turned = screen.X > screen.Y == reference.X > reference.Y ? reference : new(reference.Y, reference.X);
        return reference == Vector2.Zero ? 1 : Math.Min(screen.X / turned.X, screen.Y / turned.Y);
    }

    internal static IReadOnlyList<Canvas> All => Active;

    internal int EffectiveOrder =>
        IsSortedAlone ? SortingOrder : Transform.Parent!.GetInParents<Canvas>()!.EffectiveOrder;

    private bool IsSortedAlone => OverrideSorting || Root == this;

    public Vector2 WorldToScreen(Vector3 point) => (Camera?.WorldToScreen(point) ?? point).AsVector2();

    /// <summary>The point of the canvas's plane that is seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        if (Camera is not { } eye)
        {
            return new(point, 0);
        }

        var (ray, plane) = (eye.ScreenToRay(point), Root.Transform);
        var distance = Vector3.Dot(plane.Position - ray.Origin, plane.Forward)
            / Vector3.Dot(ray.Direction, plane.Forward);
        return ray.Origin + ray.Direction * distance;
    }

    public Vector2 ScreenToLocal(Transform space, Vector2 point) => space.ToLocal(ScreenToWorld(point)).AsVector2();

    internal static void FitAllToScreen()
    {
        for (var i = 0; i < Active.Count; i++)
        {
            Active[i].FitToScreen();
        }
    }

    // Also when created: a canvas that starts disabled must have its size before its children wake.
    protected override void OnCreated()
    {
        base.OnCreated();
        FitToScreen();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Active.Add(this);
        FitToScreen();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Active.Remove(this);
    }

    private void FitToScreen()
    {
        if (Root != this || Transform is not UIRect rect)
        {
            return;
        }

        var size = Screen.Size / ScaleFactor;
        var (lower, upper) = (PlanePoint(0), PlanePoint(Screen.Height));
        rect.Rotation = Camera?.Transform.Rotation ?? Quaternion.Identity;
        rect.LocalScale = new(Vector3.Distance(lower, upper) / size.Y);
        rect.Size = size;
        rect.Position = (lower + upper) / 2;
    }

    private Vector3 PlanePoint(float screenY) =>
        Camera?.ScreenToWorld(new(Screen.Width / 2f, screenY, PlaneDistance)) ?? new(Screen.Width / 2f, screenY, 0);
}
