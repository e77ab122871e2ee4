namespace Zelvan.SDK.Presentation;

/// <summary>A layout element that, when flexible, fills its row with a whole number of tiles.</summary>
public class TiledLayoutElement : LayoutElement
{
    public UIRect parent = null!;
    public float tileSize = 30;
    public float totalSiblingSize = 30;
    public float lastKnownSize;

    public float minWidth
    {
        get
        {
            if (FlexibleWidth <= 0)
            {
                return MinWidth;
            }

            lastKnownSize = parent.Width > 0 ? parent.Width : lastKnownSize;
            return MathF.Ceiling((lastKnownSize - totalSiblingSize) / tileSize) * tileSize;
        }
    }

    public override LayoutSize GetLayoutSize(int axis) =>
        axis == 0 ? base.GetLayoutSize(axis) with { Min = minWidth } : base.GetLayoutSize(axis);
}
