namespace Zelvan.Engine;

/// <summary>The transform of an interface object: a rectangle anchored to its parent's.</summary>
public sealed class UIRect : Transform
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 anchorMin = Centre;
    private Vector2 anchorMax = Centre;
    private Vector2 pivot = Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    internal UIRect()
    {
    }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The local origin, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>How much larger than the span of its anchors the rectangle is.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>The lower left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - (sizeDelta * pivot); set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in local space.</summary>
    public Rect Area { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size { get => Area.Size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Area.Width; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Area.Height; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    public override Vector3 LocalPosition
    {
        set
        {
            anchoredPosition = value.AsVector2() - AnchorPoint;
            MoveTo(value);
        }
    }

    private Rect ParentArea => Parent is UIRect parent ? parent.Area : default;

    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentArea.Min + (ParentArea.Size * anchorMin) + (AnchorSpan * pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + (sizeDelta * pivot);
        Fit();
    }

    internal override Transform Duplicate()
    {
        var copy = new UIRect { LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };
        (copy.anchorMin, copy.anchorMax, copy.pivot) = (anchorMin, anchorMax, pivot);
        (copy.anchoredPosition, copy.sizeDelta, copy.Area) = (anchoredPosition, sizeDelta, Area);
        return copy;
    }

    internal override void Fit()
    {
        MoveTo(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        Vector2 size = AnchorSpan + sizeDelta;
        var area = new Rect(-size * pivot, size);
        if (area == Area)
        {
            return;
        }

        Area = area;
        for (int i = 0; i < ChildCount; i++)
        {
            Children[i].Fit();
        }

        SceneObject.Notify(Hook.RectChanged);
    }

    private void Set(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            Fit();
        }
    }
}
