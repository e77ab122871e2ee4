using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Large art on its way to the device in bands of rows, so that no frame pays for all of it: the device's sheet is
/// made first, which is most of the cost, and the rendering is copied onto it a band at a time, as frames have room.
/// </summary>
/// <remarks>Nothing shows the sheet until every band is on it.</remarks>
internal sealed class DeviceUpload : IDisposable
{
    private readonly SKSurface sheet;
    private readonly int height;
    private int copiedRows;

    private DeviceUpload(SKSurface sheet, int height) => (this.sheet, this.height) = (sheet, height);

    public bool IsDone => copiedRows == height;

    /// <summary>Makes the sheet for a rendering of a size on the device; null where the device cannot.</summary>
    public static DeviceUpload? Start(GRContext device, SKSizeI size)
    {
        // Of the frames' own format, for which the device has its programs made already.
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var sheet = SKSurface.Create(device, budgeted: false, format);
        if (sheet is null)
        {
            return null;
        }

        // The device makes the sheet only once it is drawn on; until the bands cover it, it is clear.
        sheet.Canvas.Clear(SKColors.Transparent);
        sheet.Flush();
        return new DeviceUpload(sheet, size.Height);
    }

    /// <summary>Copies as many of the next rows of the rendering as fit in a number of bytes.</summary>
    /// <returns>The bytes copied.</returns>
    public long Copy(SKImage rendering, long bytes)
    {
        using var pixels = rendering.PeekPixels();
        var rows = (int)Math.Min(bytes / pixels.RowBytes, pixels.Height - copiedRows);
        if (rows <= 0)
        {
            return 0;
        }

        var info = pixels.Info.WithSize(pixels.Width, rows);
        using (var band = new SKPixmap(info, pixels.GetPixels(0, copiedRows), pixels.RowBytes))
        using (var image = SKImage.FromPixels(band))
        {
            sheet.Canvas.DrawImage(image, 0, copiedRows, SkiaConversions.Exact, SkiaConversions.Replacing);

            // The band goes to the device now, while its pixels are sure to be there.
            sheet.Flush();
        }

        copiedRows += rows;
        return (long)rows * pixels.RowBytes;
    }

    /// <summary>Copies what is left of the rendering, and gives the art on the device.</summary>
    public SKImage Finish(SKImage rendering)
    {
        while (!IsDone)
        {
            Copy(rendering, long.MaxValue);
        }

        return sheet.Snapshot();
    }

    public void Dispose() => sheet.Dispose();
}
