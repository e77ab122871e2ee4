/*
 * Turns element indices into cells, and cells into positions, for a list that can run in four
 * directions. CalculateValues picks the two direction vectors and then measures the template;
 * sizes and positions are built from those fields, so it has to run first. UpdateContentSize runs
 * it when no element size is known yet, and has to be called again once the number of elements
 * changes. Scrolling and visibility share contentSize, elementSize and bounds with this code.
 */
namespace Zelvan.SDK.Presentation;

// Sizes and offsets here are (along the rows' direction, across it), whichever way the list runs.
public partial class PooledScrollPanel
{
    protected Vector2 contentSize;
    protected Vector2 elementSize;
    protected Vector2 offset;
    protected Vector2 contentDirectionX = Vector2.UnitY;
    protected Vector2 contentDirectionY = Vector2.UnitX;

    protected Vector2 contentDirectionXAbs => Vector2.Abs(contentDirectionX);

    protected Vector2 contentDirectionYAbs => Vector2.Abs(contentDirectionY);

    /// <summary>1 when the content's pivot is at its top or right end, -1 at its bottom or left end.</summary>
    protected float localDirectionX => (Along(contentRectTransform.Pivot) - 0.5f) * 2;

    protected UIRect contentRectTransform => Scroller.Content;

    protected UIRect viewTransform => Scroller.Viewport ?? Scroller.Rect;

    private float ViewLength => Along(viewTransform.Size);

    /// <summary>
    /// Rounds up so that a part-filled last row counts: 7 elements in 3 columns give (7 + 2) / 3 =
    /// 3 rows. numColumns must be at least 1.
    /// </summary>
    private int RowCount => (elements.Count + numColumns - 1) / numColumns;

    public virtual void CalculateValues()
    {
        var vertical = Align == ContentAlign.Right ? -Vector2.UnitX : Vector2.UnitX;
        var horizontal = Align == ContentAlign.Left ? Vector2.UnitY : -Vector2.UnitY;
        (contentDirectionX, contentDirectionY) = Direction switch
        {
            ContentDirection.Down => (-Vector2.UnitY, vertical),
            ContentDirection.Up => (Vector2.UnitY, vertical),
            ContentDirection.Right => (Vector2.UnitX, horizontal),
            ContentDirection.Left => (-Vector2.UnitX, horizontal),
            _ => (contentDirectionX, contentDirectionY),
        };

        // The directions must be set by now, because ToListAxes and ViewLength project onto them.
        var template = ElementPrefab.Rect;
        elementSize = ToListAxes(template.Size);
        // An anchor at 1 and a pivot at 0.5 give 0.5, which sets the first element half its size
        // in from the edge.
        offset = Vector2.Abs(ToListAxes(template.AnchorMin - template.Pivot));
        contentSize = CalculateContentSize();
        bounds = new Vector2(0, ViewLength);
    }

    public virtual Vector2 CalculateContentSize() => new Vector2(RowCount, numColumns) * elementSize;

    /// <summary>The row (x) and the column (y) of an index.</summary>
    public virtual Vector2Int GetElementPosition(int _index) => new(_index / numColumns, _index % numColumns);

    public void UpdateContentSize()
    {
        if (elementSize == Vector2.Zero)
        {
            CalculateValues();
        }

        contentSize = CalculateContentSize();
        var size = contentSize.X * contentDirectionXAbs + contentSize.Y * contentDirectionYAbs;
        contentRectTransform.Size = size;
    }

    public void ResetPositions()
    {
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            // Elements without a visual get their place later, in Show.
            if (elements[i].Visual is { } visual)
            {
                ResetPosition(visual, i);
            }
        }
    }

    public void ResetPosition(IPooledScrollPanelItem item, int _index) => ResetPosition(item.Rect, _index);

    public void ResetPosition(UIRect rect, int _index)
    {
        var cell = GetElementPosition(_index);
        // Index 5 in 2 columns is cell (2, 1). With offsets of 0.5 and elements of 40 along by 100
        // across, place is (100, 150), which a downward list with columns to the right turns into
        // (150, -100).
        var place = (new Vector2(cell.X, cell.Y) + offset) * elementSize;
        rect.AnchoredPosition = place.X * contentDirectionX + place.Y * contentDirectionY;
    }

    private float Along(Vector2 vector) => Vector2.Dot(contentDirectionXAbs, vector);

    private Vector2 ToListAxes(Vector2 vector) => new(Along(vector), Vector2.Dot(contentDirectionYAbs, vector));
}
