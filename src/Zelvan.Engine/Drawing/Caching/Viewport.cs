using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Where an upright orthographic camera puts the tiles of a sheet.</summary>
internal readonly struct Viewport(SKMatrix worldToPixels, Vector2 pixelSize)
{
    /// <summary>Pixels per world unit.</summary>
    public float Scale => worldToPixels.ScaleX;

    /// <summary>The world rectangle in view.</summary>
    public SKRect Area { get; } = worldToPixels.Invert().MapRect(new SKRect(-1, -1, pixelSize.X + 1, pixelSize.Y + 1));

    public bool Matches(TileSheet sheet) => sheet.Scale == Scale;

    public SKRect OnScreen(TileSheet sheet, (int X, int Y) cell)
    {
        // At their own scale tiles land on whole pixels: half a pixel off shows less than the blur of filtering.
        var (x, y) = Matches(sheet)
            ? (MathF.Round(worldToPixels.TransX), MathF.Round(worldToPixels.TransY))
            : (worldToPixels.TransX, worldToPixels.TransY);
        var side = TileSheet.TileSize * (Scale / sheet.Scale);
        return new SKRect(x + cell.X * side, y + cell.Y * side, x + (cell.X + 1) * side, y + (cell.Y + 1) * side);
    }

    /// <summary>The whole pixels that a tile's drawing can touch, its filtered edge included.</summary>
    public static SKRectI Touched(SKRect place) => SKRectI.Ceiling(SKRect.Inflate(place, 1, 1), outwards: true);

    /// <summary>Draws the tiles that the frame shows; one that it hides is not even sent to the device.</summary>
    public void Draw(DrawContext context, TileSheet sheet, CellRange cells)
    {
        var canvas = context.Canvas;
        canvas.ResetMatrix();
        var sampling = Matches(sheet) ? SkiaConversions.Exact : SkiaConversions.Smooth;

        // Only a canvas of the device's own takes the tiles there; one that keeps nothing leaves them be.
        var device = canvas.Context as GRContext;
        foreach (var cell in cells)
        {
            var place = OnScreen(sheet, cell);
            if (sheet.ImageAt(cell) is not null && !canvas.QuickReject(place) && !context.IsHidden(Touched(place))
                && sheet.ShownAt(cell, device) is { } image)
            {
                canvas.DrawImage(image, place, sampling);
            }
        }
    }
}
