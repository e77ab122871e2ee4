namespace Zelvan.Engine;

/// <summary>Moves content inside a viewport by drag and wheel, with inertia and springy ends.</summary>
public partial class ScrollView : Component
{
    public UIRect Content = null!;

    /// <summary>The window onto the content; the view's own rectangle when unset.</summary>
    public UIRect? Viewport;

    public bool Horizontal = true;
    public bool Vertical = true;

    public bool Inertia = true;

    private (Rect Content, Rect View) reported;

    /// <summary>Raised with the normalized position whenever the content has moved or been resized.</summary>
    public event Action<Vector2>? Moved;

    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0), which shows the content's lower left corner, to (1, 1).</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => GetPosition(0); set => SetPosition(0, value); }

    public float VerticalPosition { get => GetPosition(1); set => SetPosition(1, value); }

    private UIRect View => Viewport ?? Rect;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content in the view's space, grown about its pivot to fill the view if it is smaller.</summary>
    private Rect ContentBounds
    {
        get
        {
            var (min, max) = (InView(Content, Content.Area.Min), InView(Content, Content.Area.Max));
            var lack = Vector2.Max(View.Size - (max - min), Vector2.Zero);
            return new(min - lack * Content.Pivot, max - min + lack);
        }
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    /// <summary>Whether the content still glides, after a fling or a turn of the wheel; a press then only stops it.</summary>
    public bool IsMoving => Velocity != Vector2.Zero || wheelLeft != Vector2.Zero;

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(UIRect part)
    {
        Layout.Flush();
        StopMovement();
        var back = Vector2.Min(View.Area.Max - InView(part, part.Area.Max), Vector2.Zero);
        var forth = Vector2.Max(View.Area.Min - InView(part, part.Area.Min), Vector2.Zero);
        Move((back + forth) * Axes);
    }

    protected override void OnDisabled()
    {
        isDragged = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        if (!Content.Exists())
        {
            return;
        }

        Layout.Flush();
        Glide(Time.UnscaledDelta);
        if (Setting.Change(ref reported, (ContentBounds, View.Area)))
        {
            Moved?.Invoke(NormalizedPosition);
        }
    }

    private Vector2 InView(UIRect rect, Vector2 point)
    {
        // Composed from local values, so that it holds while an opening window is scaled to nothing.
        var place = new Vector3(point, 0);
        for (Transform? node = rect; node is not null; node = node.Parent)
        {
            if (node == View)
            {
                return place.AsVector2();
            }

            place = place * node.LocalScale + node.LocalPosition;
        }

        return View.ToLocal(rect.ToWorld(new Vector3(point, 0))).AsVector2();
    }

    private void Move(Vector2 step) => Content.AnchoredPosition += step;

    private float GetPosition(int axis)
    {
        if (!Content.Exists())
        {
            return 0;
        }

        var bounds = ContentBounds;
        var (hidden, passed) = (bounds.Size.On(axis) - View.Size.On(axis), View.Area.Min.On(axis) - bounds.Min.On(axis));
        return hidden > 0.001f ? passed / hidden : passed > 0.001f ? 1 : 0;
    }

    private void SetPosition(int axis, float value)
    {
        if (!Content.Exists())
        {
            return;
        }

        Layout.Flush();
        StopMovement();
        var bounds = ContentBounds;
        var start = View.Area.Min.On(axis) - value * (bounds.Size.On(axis) - View.Size.On(axis));
        Move(Vector2.Zero.WithOn(axis, start - bounds.Min.On(axis)));
    }
}
