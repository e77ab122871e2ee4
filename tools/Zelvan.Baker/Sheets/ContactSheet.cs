/*
 * Draws captioned cells in rows on one surface and returns it as PNG bytes. Fit scales each
 * drawing so that its longer side equals the cell size, and a row is as tall as its tallest
 * drawing. Row heights are therefore worked out first, to size the surface, and used again to
 * place the cells. ToPng also serves PictureStep and PictureProof.
 */
using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>Lays drawings out in a captioned grid, for judging many at a glance.</summary>
internal static class ContactSheet
{
    private const int Gap = 10;
    private const int CaptionHeight = 18;
    private const int UsualWidth = 2000;

    public static byte[] Render(IReadOnlyList<SheetCell> cells, int cellSize, int? columns, SKColor paper)
    {
        // Without a column count the number is rounded down to an even one, so the two cells of a
        // picture stay side by side when every file gives two: a cell size of 400 fits 5 and
        // yields 4. The clamp then avoids empty columns.
        int across = Math.Clamp(columns ?? UsualWidth / cellSize / 2 * 2, 1, cells.Count);
        var rows = cells.Chunk(across).ToList();
        var heights = rows.ConvertAll(row => row.Max(cell => cell.Drawing.CullRect.Height * Fit(cell, cellSize)));
        int height = (int)heights.Sum() + (rows.Count * (CaptionHeight + Gap)) + Gap;

        using var surface = SKSurface.Create(new SKImageInfo((across * (cellSize + Gap)) + Gap, height));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = paper.Green > 128 ? SKColors.Black : SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(paper);
        float top = Gap;
        foreach (var (row, rowHeight) in rows.Zip(heights))
        {
            foreach (var (column, cell) in row.Index())
            {
                float left = Gap + (column * (cellSize + Gap));
                canvas.Save();
                canvas.Translate(left, top);
                canvas.Scale(Fit(cell, cellSize));
                canvas.ClipRect(cell.Drawing.CullRect);
                canvas.DrawPicture(cell.Drawing);
                // Undone before the caption is drawn, which would otherwise be scaled and clipped
                // along with the drawing.
                canvas.Restore();
                canvas.DrawText(cell.Caption, left, top + rowHeight + font.Size + 2, SKTextAlign.Left, font, ink);
            }

            top += rowHeight + CaptionHeight + Gap;
        }

        return surface.ToPng();
    }

    public static byte[] ToPng(this SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static float Fit(SheetCell cell, int cellSize) =>
        cellSize / Math.Max(cell.Drawing.CullRect.Width, cell.Drawing.CullRect.Height);
}
