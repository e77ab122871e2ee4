namespace Zelvan.Engine;

/// <summary>The base of components that place their children and ask for the room those need.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    private readonly List<UIRect> children = [];
    private readonly LayoutSize[] totals = [LayoutSize.Unspecified, LayoutSize.Unspecified];

    public Padding Padding { get; set => Change(ref field, value); }

    public Anchor Alignment { get; set => Change(ref field, value); }

    /// <summary>The active children that do not ignore layout, as of the last pass.</summary>
    protected internal IReadOnlyList<UIRect> Children => children;

    public LayoutSize GetLayoutSize(int axis) => totals[axis];

    internal void GatherChildren()
    {
        children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is UIRect { SceneObject.Active: true } rect && !Layout.IsIgnored(rect))
            {
                children.Add(rect);
            }
        }
    }

    /// <summary>Puts a child's left or top edge at a distance from the group's, keeping its size.</summary>
    protected static void Place(UIRect child, int axis, float position) =>
        Place(child, axis, position, child.SizeDelta.On(axis));

    protected static void Place(UIRect child, int axis, float position, float size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = child.SizeDelta.WithOn(axis, size);
        var pivot = axis == 0 ? position + size * child.Pivot.X : -position - size * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.WithOn(axis, pivot);
    }

    protected void SetTotals(int axis, LayoutSize size) => totals[axis] = size;

    /// <summary>Where a run of the given length starts inside the padding, by the alignment.</summary>
    protected float StartOffset(int axis, float length) =>
        Padding.Start(axis) + (Rect.Size.On(axis) - Padding.Sum(axis) - length) * Alignment.Fraction(axis);

    protected override void OnChildrenChanged() => SetDirty();
}
