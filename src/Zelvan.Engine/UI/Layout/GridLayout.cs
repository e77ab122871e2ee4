/*
 * Measures and then arranges equal cells, first across and then down. Rows depend on the columns
 * that the current width holds, so the width must be settled before axis 1 is measured or
 * arranged.
 */
namespace Zelvan.Engine;

/// <summary>Places its children in equal cells, as many to a row as its width holds.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>
    /// One spacing is added because the last cell has none after it: width 320, cells of 100 and
    /// spacing 10 give 330 / 110, so 3. The 0.01 absorbs rounding errors.
    /// </summary>
    private int Columns =>
        Math.Max(1, (int)((Rect.Size.X - Padding.Horizontal + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private int Rows => (Children.Count + Columns - 1) / Columns;

    protected internal override void Measure(int axis)
    {
        var least = axis == 1 ? Rows : Math.Min(1, Children.Count);
        var most = axis == 0 ? Children.Count : least;
        SetTotals(axis, new(Span(axis, least) + Padding.Sum(axis), Span(axis, most) + Padding.Sum(axis), -1));
    }

    protected internal override void Arrange(int axis)
    {
        var columns = Columns;
        var start = StartOffset(axis, Span(axis, axis == 0 ? Math.Min(columns, Children.Count) : Rows));
        for (var i = 0; i < Children.Count; i++)
        {
            // With 3 columns, child 4 lands in column 1 of row 1.
            var cell = axis == 0 ? i % columns : i / columns;
            Place(Children[i], axis, start + cell * (CellSize.On(axis) + Spacing.On(axis)), CellSize.On(axis));
        }
    }

    private float Span(int axis, int cells) => cells * CellSize.On(axis) + Math.Max(0, cells - 1) * Spacing.On(axis);
}
