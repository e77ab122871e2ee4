/*
 * Lays the palette's entries out in numColumns lines and decides which of them are on show. The
 * length of a line comes from inRowCnt, on which the content size and the visible range rest.
 * CheckVisibility compares that range with the last one, kept in top, bottom and currentCnt, then
 * hides the entries outside it before it shows those inside.
 */
namespace Zelvan.Game.Pictures;

/// <summary>The palette's strip: a recycling list that fills one line before the next.</summary>
public class RowPooledScrollPanel : PooledScrollPanel
{
    /// <summary>The fewest places that a line holds.</summary>
    public int minInRowCnt = 5;

    private int currentCnt;

    public int inRowCnt
    {
        get
        {
            var count = elements.Count;
            // Division rounds down, so the next line adds a place when entries would be left over:
            // 23 entries in 2 lines give 11, then 12.
            var places = Math.Max(count <= numColumns ? numColumns : count / numColumns, minInRowCnt);
            return (count - 1) / places >= numColumns ? places + 1 : places;
        }
    }

    public void SetColumnsCount(int count)
    {
        numColumns = count;
        UpdateContentSize();
        OnViewMove();
    }

    public override void Show(int _index)
    {
        if (elements.IsInRange(_index))
        {
            base.Show(_index);
        }
    }

    public override Vector2Int GetElementPosition(int _index) =>
        numColumns == 1 ? base.GetElementPosition(_index) : new(_index % inRowCnt, _index / inRowCnt);

    public override Vector2 CalculateContentSize() => new Vector2(inRowCnt, numColumns) * elementSize;

    public override void CheckVisibility()
    {
        var (first, last) = VisibleRows(inRowCnt);
        (first, last) = (Math.Max(first, 0), Math.Max(last, 0));
        // The three fields are stored before the loops, so a nested pass started by Show compares
        // with this one.
        if (elements.Count == 0 || (first, last, elements.Count) == (top, bottom, currentCnt))
        {
            return;
        }

        (top, bottom, currentCnt) = (first, last, elements.Count);
        for (var index = 0; index < elements.Count; index++)
        {
            if (!IsInView(index))
            {
                Hide(index);
            }
        }

        // Showing a finished colour removes its entry, which runs a pass of its own over what is left.
        for (var index = 0; index < elements.Count; index++)
        {
            if (IsInView(index) && numColumns == 1)
            {
                Show(index);
            }
            else if (IsInView(index))
            {
                RequestShow(index);
            }
        }
    }

    private bool IsInView(int index) => GetElementPosition(index).X is var place && place >= top && place <= bottom;
}
