namespace Zelvan.Engine;

/// <summary>Places its children in equal cells, row after row.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells in a row; at 0, as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private int ColumnsInUse
    {
        get
        {
            var room = Rect.Size.X - Padding.Horizontal + Spacing.X + 0.01f;
            return Math.Max(1, Columns > 0 ? Columns : (int)(room / (CellSize.X + Spacing.X)));
        }
    }

    private int Rows => (Children.Count + ColumnsInUse - 1) / ColumnsInUse;

    protected internal override void Measure(int axis)
    {
        var least = axis == 1 ? Rows : Math.Min(Math.Max(Columns, 1), Children.Count);
        var most = axis == 0 && Columns == 0 ? Children.Count : least;
        SetTotals(axis, new(Span(axis, least) + Padding.Sum(axis), Span(axis, most) + Padding.Sum(axis), -1));
    }

    protected internal override void Arrange(int axis)
    {
        var columns = ColumnsInUse;
        var start = StartOffset(axis, Span(axis, axis == 0 ? Math.Min(columns, Children.Count) : Rows));
        for (var i = 0; i < Children.Count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            Place(Children[i], axis, start + cell * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }

    private float Span(int axis, int cells) => cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
}
