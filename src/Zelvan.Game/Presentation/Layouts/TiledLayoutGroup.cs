/*
 * Lays children out in a row, where the width beyond the preferred widths is rounded to tiles for
 * the flexible children. Measure adds up the child sizes, and Arrange relies on those totals, so
 * it has to come second. GetPreferedSizeKoef works out the tiled width and a scale for the
 * preferred widths, which PlaceAlongRow applies child by child. Heights are taken as they stand
 * and only aligned.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>A row whose flexible children are a whole number of tiles wide, so that no tile is cut.</summary>
public class TiledLayoutGroup : LayoutGroup
{
    public float TileSize = 45;
    public float TotalSizeOffset;
    public PreferedRounding Rounding;

    /// <summary>How the number of tiles becomes whole.</summary>
    public enum PreferedRounding
    {
        Round,
        Floor,
        Ceil,
    }

    protected override void Measure(int axis) => CalcAlongAxis(axis);

    protected override void Arrange(int axis) => SetChildrenAlongAxis(axis);

    private static LayoutSize GetChildSizes(UIRect child, int axis) =>
        axis == 0 ? Layout.SizeOf(child, axis) : new(child.SizeDelta.Y, child.SizeDelta.Y, 0);

    private void CalcAlongAxis(int axis)
    {
        // Max throws on an empty sequence, so a group without children gets one default entry.
        var sizes = Children.Select(child => GetChildSizes(child, axis)).DefaultIfEmpty().ToList();
        var padding = Padding.Sum(axis);
        SetTotals(axis, new(
            Total(size => size.Min) + padding,
            Total(size => size.Preferred) + padding,
            Total(size => size.Flexible)));

        float Total(Func<LayoutSize, float> part) => axis == 0 ? sizes.Sum(part) : sizes.Max(part);
    }

    /// <summary>The scale of preferred widths, the tiled width, and the tiles that rounding added.</summary>
    private (float Factor, float Tiled, float Correction) GetPreferedSizeKoef()
    {
        var (width, preferred, padding) = (Rect.Width, GetLayoutSize(0).Preferred, Padding.Horizontal);
        var exact = (width - preferred) / TileSize;
        var tiles = Rounding switch
        {
            PreferedRounding.Round => MathF.Round(exact),
            PreferedRounding.Floor => MathF.Floor(exact),
            PreferedRounding.Ceil => MathF.Ceiling(exact),
            _ => exact,
        };
        var tiled = Math.Max(0, tiles * TileSize + TotalSizeOffset);
        // Scales the preferred widths to absorb what rounding leaves. At width 400, preferred 300,
        // tiles of 45 and no padding or offset, Round gives 2 tiles (90) and a factor of 310 /
        // 300; Ceil gives 3 (135) and 265 / 300.
        var factor = preferred > padding ? (width - tiled - padding) / (preferred - padding) : 1;
        // Without tiles the factor stays at 1 or more, because PlaceAlongRow already shrinks a
        // narrow row towards the minimum widths.
        return (tiled <= 0 ? Math.Max(1, factor) : factor, tiled, Math.Max(0, tiles) - exact);
    }

    private void SetChildrenAlongAxis(int axis)
    {
        if (axis == 0)
        {
            PlaceAlongRow();
            return;
        }

        foreach (var child in Children)
        {
            Place(child, axis, StartOffset(axis, child.SizeDelta.Y));
        }
    }

    private void PlaceAlongRow()
    {
        var (width, total) = (Rect.Width, GetLayoutSize(0));
        var (factor, tiled, correction) = GetPreferedSizeKoef();
        var position = total.Flexible == 0 && width > total.Preferred
            ? StartOffset(0, total.Preferred - Padding.Horizontal)
            : Padding.Left - Alignment.Fraction(0) * correction * TileSize;
        // Goes from 0 at the minimum to 1 at the preferred width: between 100 and 300, a width of
        // 200 gives 0.5. Equal totals would divide by zero, so they use the minimum widths.
        var blend = total.Min == total.Preferred
            ? 0
            : Maths.Clamp01((width - total.Min) / (total.Preferred - total.Min));
        var share = width > total.Preferred && total.Flexible > 0 ? tiled / total.Flexible : 0;
        foreach (var child in Children)
        {
            var size = GetChildSizes(child, 0);
            var length = float.Lerp(size.Min, size.Preferred * factor, blend) + share * size.Flexible;
            Place(child, 0, position, length);
            position += length;
        }
    }
}
