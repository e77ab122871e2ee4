/*
 * Gives visuals to the elements in view and recycles them as the view moves. CheckVisibility turns
 * bounds into an index range, hides what left the range kept in top and bottom, and requests what
 * is in the new one. Hiding comes first, so that freed visuals are back in the pool when Show
 * pulls one. RequestShow calls Show at once or queues the index for ShowOneByOne.
 */
namespace Zelvan.SDK.Presentation;

public partial class PooledScrollPanel
{
    protected int top = -1;
    protected int bottom = -1;

    private List<int> showElements = [];
    private Routine? showingCoroutine;

    /// <summary>Takes the visuals from elements that left the view and gives them to those that entered it.</summary>
    public virtual void CheckVisibility()
    {
        if (elements.Count == 0)
        {
            return;
        }

        var (first, last) = VisibleRange();
        if (first == top && last == bottom)
        {
            return;
        }

        // While the old range is unknown, any element may hold a visual.
        var (from, to) = top < 0 ? (0, elements.Count - 1) : (top, bottom);
        (top, bottom) = (first, last);
        // Going from 0 to 5 to a range of 2 to 7 hides 0 and 1. When the ranges do not overlap,
        // the second condition keeps the loop inside the old one.
        for (var i = from; i < first && i <= to; i++)
        {
            Hide(i);
        }

        for (var i = to; i > last && i >= from; i--)
        {
            Hide(i);
        }

        for (var i = first; i <= last && i < elements.Count; i++)
        {
            RequestShow(i);
        }
    }

    public virtual void Show(int _index)
    {
        if (_index < ForcedItems.Length)
        {
            ForcedItems[_index].Active = true;
            return;
        }

        var link = elements[_index];
        if (link.Visual != null)
        {
            return;
        }

        var visual = link.Visual = Pull();
        visual.Data = link.Data;
        ResetPosition(visual, _index);
        // Data and position are already set here, so the visual can use both.
        visual.OnShow();
        OnItemShow?.Invoke(visual);

        // The visual or a handler may have put other data in its place.
        link.Data = visual.Data;
    }

    public void Hide(int _index)
    {
        if (elements.Get(_index) is not { } link)
        {
            return;
        }

        // An index still waiting in the queue must not be shown after it has left the view.
        showElements.Remove(_index);
        ForcedItems.Get(_index)?.Active = false;
        Push(link.Visual);
        link.Visual = null;
    }

    /// <summary>The rows in view out of so many, which may lie beyond either end.</summary>
    protected (int First, int Last) VisibleRows(int rowCount)
    {
        // Rows of 40 with bounds of (100, 300) and no offsets give rows 2 and 7. When the
        // content's pivot is at the bottom or left end the count is mirrored: out of 20 rows they
        // become 12 and 17.
        var first = (int)MathF.Floor(bounds.X / elementSize.X + ViewSizeOffsets.X);
        var last = (int)MathF.Floor(bounds.Y / elementSize.X + ViewSizeOffsets.Y);
        return localDirectionX < 0 ? (rowCount - last - 1, rowCount - first - 1) : (first, last);
    }

    /// <summary>
    /// With top at -1 the next CheckVisibility cannot take the range as unchanged, and it hides
    /// across the whole list.
    /// </summary>
    private void ForgetVisibleRange() => top = bottom = -1;

    private (int First, int Last) VisibleRange()
    {
        var (firstRow, lastRow) = VisibleRows(RowCount);
        var end = elements.Count - 1;
        // Rows 2 to 4 in 3 columns are indices 6 to 14, cut to 12 when there are 13 elements. The
        // list must not be empty, or Clamp gets a maximum of -1 and throws.
        return (Math.Clamp(firstRow * numColumns, 0, end), Math.Clamp((lastRow + 1) * numColumns - 1, 0, end));
    }

    protected void RequestShow(int index)
    {
        if (elements[index].Visual != null)
        {
            return;
        }

        if (ShowTimeout < 0)
        {
            Show(index);
            return;
        }

        showElements.AddOnce(index);
        showingCoroutine ??= this.StartCoroutineSafe(ShowOneByOne());
    }

    private IEnumerator ShowOneByOne()
    {
        while (showElements.Count > 0)
        {
            yield return ShowTimeout > 0 ? Wait.Seconds(ShowTimeout) : null;
            // Hide may have emptied the queue during the wait.
            if (showElements is [var next, ..])
            {
                showElements.RemoveAt(0);
                Show(next);
            }
        }

        showingCoroutine = null;
    }
}
