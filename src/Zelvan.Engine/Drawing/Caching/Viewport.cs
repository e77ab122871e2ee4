using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Where an upright orthographic camera puts the tiles of a sheet.</summary>
internal readonly struct Viewport(SKMatrix worldToPixels, Vector2 pixelSize)
{
    // Tiles laid into the device's texture by the frames that move, at most, as each lay fills a tile's pixels.
    private const int MostLaidPerFrame = 4;

    private static int layingFrame = -1;
    private static int laysLeft;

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

        // Only a canvas of the device's own takes the tiles there; one that keeps nothing leaves them be.
        var sampling = Matches(sheet) ? SkiaConversions.Exact : SkiaConversions.Smooth;
        var onDevice = canvas.Context as GRContext;
        if (onDevice is not null && sheet.OnDevice(onDevice) is { } laid && laid.Fits(cells))
        {
            DrawLaid(context, sheet, cells, laid, sampling);
            return;
        }

        foreach (var cell in cells)
        {
            if (IsShown(context, sheet, cell))
            {
                sheet.DrawAt(canvas, cell, OnScreen(sheet, cell), sampling);
            }
        }
    }

    private bool IsShown(DrawContext context, TileSheet sheet, (int X, int Y) cell)
    {
        var place = OnScreen(sheet, cell);
        return sheet.Has(cell) && !context.Canvas.QuickReject(place) && !context.IsHidden(Touched(place));
    }

    // The tiles shown are laid into the device's texture where they are not yet, and each block of them drawn at once:
    // each row's runs, joined to the run above where that spans the same columns. A moving frame lays only a few, and
    // draws the others by themselves, as a sheet that takes over has them, so that no frame lays a screenful.
    private void DrawLaid(
        DrawContext context, TileSheet sheet, CellRange cells, DeviceSheet laid, SKSamplingOptions sampling)
    {
        if (layingFrame != Time.Frame)
        {
            (layingFrame, laysLeft) = (Time.Frame, MostLaidPerFrame);
        }

        var allowance = context.Purpose == DrawPurpose.Still ? int.MaxValue : laysLeft;
        var blocks = new List<CellRange>();
        List<(int X, int Y)>? alone = null;
        for (var y = cells.Top; y <= cells.Bottom; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                if (!IsShown(context, sheet, (x, y)))
                {
                    continue;
                }

                if (!sheet.LiesIn(laid, (x, y), ref allowance))
                {
                    (alone ??= []).Add((x, y));
                    continue;
                }

                var end = x;
                while (end < cells.Right && IsShown(context, sheet, (end + 1, y))
                    && sheet.LiesIn(laid, (end + 1, y), ref allowance))
                {
                    end++;
                }

                var above = blocks.FindIndex(block => block.Left == x && block.Right == end && block.Bottom == y - 1);
                if (above >= 0)
                {
                    blocks[above] = blocks[above] with { Bottom = y };
                }
                else
                {
                    blocks.Add(new CellRange(x, y, end, y));
                }

                x = end;
            }
        }

        laysLeft = context.Purpose == DrawPurpose.Still ? laysLeft : allowance;
        var self = this;
        foreach (var block in blocks)
        {
            laid.Draw(context.Canvas, block, cell => self.OnScreen(sheet, cell), sampling);
        }

        // The tiles beyond this frame's lays, drawn by themselves.
        if (alone is null)
        {
            return;
        }

        foreach (var cell in alone)
        {
            sheet.DrawAt(context.Canvas, cell, OnScreen(sheet, cell), sampling);
        }
    }
}
