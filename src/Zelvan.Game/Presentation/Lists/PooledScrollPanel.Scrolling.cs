namespace Zelvan.SDK.GUI;

public partial class PooledScrollPanel
{
    /// <summary>The span in view, measured from the content's top or right end.</summary>
    protected Vector2 bounds;

    private float measuredViewLength;
    private bool isCentered;

    /// <summary>Brings the row of an index to the start of the view, or as near as the content's end allows.</summary>
    public virtual void ScrollTo(int _index)
    {
        var distance = Math.Min(GetElementPosition(_index).X * elementSize.X, contentSize.X - ViewLength);
        PlaceContent(isCentered ? (contentSize.X - ViewLength) / 2 : Math.Max(0, distance));
    }

    public void OnViewMove() => OnViewMove(Scroller.NormalizedPosition);

    public virtual void OnViewMove(Vector2 _newPos)
    {
        var length = measuredViewLength = ViewLength;
        if (contentSize.X > length)
        {
            var start = (1 - Along(_newPos)) * (contentSize.X - length);
            bounds = new Vector2(start, start + length);
        }
        else
        {
            bounds = new Vector2(-ViewSizeOffsets.X * elementSize.X, length + ViewSizeOffsets.Y * elementSize.X);
        }

        CheckVisibility();
    }

    // The player can resize the game's window at any time, which moves no scroll view.
    protected override void LateUpdate()
    {
        if (elements.Count == 0 || ViewLength == measuredViewLength)
        {
            return;
        }

        if (isCentered || contentSize.X <= ViewLength)
        {
            ResetScroll();
        }

        OnViewMove();
    }

    private void ResetScroll()
    {
        isCentered = CenterOnSmallContent && contentSize.X <= ViewLength;
        Scroller.Enabled = !isCentered;
        ScrollTo(0);
    }

    /// <summary>Moves the content so that the view begins this far after the start of the first row.</summary>
    private void PlaceContent(float distance)
    {
        var sign = Along(contentDirectionX);
        var startEdge = (1 - sign) / 2;
        var viewStart = (startEdge - Along(viewTransform.Pivot)) * ViewLength;
        var contentStart = (startEdge - Along(contentRectTransform.Pivot)) * contentSize.X;
        var shift = viewStart - contentStart - sign * distance - Along(contentRectTransform.LocalPosition.AsVector2());
        contentRectTransform.AnchoredPosition += shift * contentDirectionXAbs;
        Scroller.StopMovement();
        OnViewMove();
    }
}
