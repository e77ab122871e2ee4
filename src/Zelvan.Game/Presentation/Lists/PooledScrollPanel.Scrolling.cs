namespace Zelvan.SDK.Presentation;

public partial class PooledScrollPanel
{
    /// <summary>The span in view, measured from the content's top or right end.</summary>
    protected Vector2 bounds;

    private bool wantsCentering;
    private bool isCentered;

    private bool FitsInView => contentSize.X <= ViewLength;

    /// <summary>Brings the row of an index to the start of the view, or as near as the content's end allows.</summary>
    public virtual void ScrollTo(int _index)
    {
        var distance = Math.Min(GetElementPosition(_index).X * elementSize.X, contentSize.X - ViewLength);
        PlaceContent(isCentered ? (contentSize.X - ViewLength) / 2 : Math.Max(0, distance));
    }

    public void OnViewMove() => OnViewMove(Scroller.NormalizedPosition);

    public virtual void OnViewMove(Vector2 _newPos)
    {
        var length = ViewLength;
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

    // Centred content has no running scroll view to follow a resized screen or a list that has grown.
    protected override void LateUpdate()
    {
        if (wantsCentering && (isCentered || FitsInView))
        {
            ResetScroll();
        }
    }

    private void ResetScroll()
    {
        wantsCentering = CenterOnSmallContent;
        isCentered = wantsCentering && FitsInView;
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
