namespace Zelvan.Scenes;

/// <summary>Shows along the edge of a scroll view how much more there is, and hides when there is none.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 5;
    private const float Inset = 6;
    private const float EndMargin = 16;
    private const float ShortestShare = 0.1f;

    public ScrollView view = null!;

    private Vector2 followedSizes;

    protected override void OnCreated()
    {
        view.Moved += Follow;
        Get<Graphic>()?.Enabled = false;
    }

    // A list that is filled or emptied need not move, and must not keep the thumb of what it held before.
    protected override void LateUpdate()
    {
        var sizes = new Vector2(view.Rect.Size[Axis], view.Content.Size[Axis]);
        if (sizes != followedSizes)
        {
            followedSizes = sizes;
            Follow(view.NormalizedPosition);
        }
    }

    private int Axis => view.Vertical ? 1 : 0;

    private void Follow(Vector2 position)
    {
        var axis = Axis;
        var share = Math.Clamp(view.Rect.Size.On(axis) / Math.Max(1, view.Content.Size.On(axis)), ShortestShare, 1);
        var start = Maths.Clamp01(position.On(axis)) * (1 - share);
        var edge = view.Vertical ? Vector2.UnitX : Vector2.Zero;
        // A list that fits is still taller than its view by the padding around its cards, which is no more to see.
        Get<Graphic>()?.Enabled = view.Content.Size.On(axis) - view.Rect.Size.On(axis) > (2 * Theme.Gap) + 1;
        (Rect.AnchorMin, Rect.AnchorMax) = (edge.WithOn(axis, start), edge.WithOn(axis, start + share));
        Rect.SizeDelta = new Vector2(Thickness).WithOn(axis, -2 * EndMargin);
        Rect.AnchoredPosition = view.Vertical ? new(-Inset, 0) : new(0, Inset);
    }
}
