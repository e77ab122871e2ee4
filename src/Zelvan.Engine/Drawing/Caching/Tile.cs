using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>One square of a <see cref="TileSheet"/>. Its pixels are rendered off the main thread.</summary>
internal sealed class Tile : IDisposable
{
    public static readonly SKRectI Whole = SKRectI.Create(TileSheet.TileSize, TileSheet.TileSize);

    // Renderings that wait for the frame to be shown, so as not to take the processors from the device meanwhile.
    private static readonly List<Task> Queued = [];

    private Task<(SKImage Image, bool IsOpaque)>? rendering;

    /// <summary>
    /// The pixels, which a frame draws and a repair starts from: in main memory as rendered, and on the device alone
    /// once moved there.
    /// </summary>
    public SKImage? Image { get; private set; }

    /// <summary>Differs between renderings, but not when the pixels move to the device.</summary>
    public uint? Stamp { get; private set; }

    /// <summary>Whether the device has all the pixels that the tile has.</summary>
    public bool IsOnDevice => Image is null or { IsTextureBacked: true };

    /// <summary>Whether nothing shows through the image.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The pixels that are out of date, apart from those being rendered.</summary>
    public SKRectI Damaged { get; private set; } = Whole;

    public bool IsRendering => rendering is not null;

    public void Damage(SKRectI pixels)
    {
        pixels.Intersect(Whole);
        Damaged = Damaged.IsEmpty ? pixels : SKRectI.Union(Damaged, pixels);
    }

    /// <summary>Starts the renderings queued by <see cref="Repair"/>.</summary>
    public static void StartQueued()
    {
        foreach (var task in Queued)
        {
            if (task.Status == TaskStatus.Created)
            {
                task.Start(TaskScheduler.Default);
            }
        }

        Queued.Clear();
    }

    /// <summary>Begins to replace the damaged pixels with the recording, which the tile then owns.</summary>
    /// <param name="isQueued">Whether the rendering waits for <see cref="StartQueued"/>, or for the tile's collection.</param>
    public void Repair(SKPicture recording, bool isQueued = false)
    {
        var (before, area) = (Image, Damaged);
        Damaged = SKRectI.Empty;

        // Allocated here: memory that a worker took would, once freed, serve that worker alone.
        var bitmap = new SKBitmap(SkiaConversions.Premultiplied(Whole.Width, Whole.Height));

        // Only the thread that draws may read what the device keeps.
        if (before is { IsTextureBacked: true })
        {
            before.ReadPixels(bitmap.Info, bitmap.GetPixels());
            before = null;
        }

        rendering = new Task<(SKImage, bool)>(() => Render(bitmap, before, area, recording));
        if (isQueued)
        {
            Queued.Add(rendering);
        }
        else
        {
            rendering.Start(TaskScheduler.Default);
        }
    }

    /// <summary>Takes over a finished rendering.</summary>
    public void Collect(bool wait)
    {
        if (rendering is null || !(wait || rendering.IsCompleted))
        {
            return;
        }

        if (rendering.Status == TaskStatus.Created)
        {
            rendering.Start(TaskScheduler.Default);
        }

        var (image, isOpaque) = rendering.GetAwaiter().GetResult();
        rendering = null;
        Image?.Dispose();
        (Image, IsOpaque, Stamp) = (image, isOpaque, image.UniqueId);
    }

    /// <summary>
    /// Copies the pixels to the device now, which otherwise happens in the frame that first draws the tile: a sheet
    /// that takes over the view would then copy all its tiles at once.
    /// </summary>
    public void MoveTo(GRContext device)
    {
        // Counted in the device's budget, the texture serves another tile once this one lets it go. The copy in main
        // memory would only double the tile's memory.
        if (!IsOnDevice && Image!.ToTextureImage(device, mipmapped: false, budgeted: true) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }
    }

    // What the device keeps may only be let go on the thread that draws; a rendering under way goes once it ends, and
    // so do the pixels in main memory that it starts from.
    public void Dispose()
    {
        var (image, task) = (Image, rendering);
        (Image, rendering) = (null, null);
        var isReadByRendering = task is not null && image is { IsTextureBacked: false };
        if (!isReadByRendering)
        {
            image?.Dispose();
            image = null;
        }

        task?.ContinueWith(
            done =>
            {
                if (done.IsCompletedSuccessfully)
                {
                    done.Result.Image.Dispose();
                }

                image?.Dispose();
            },
            TaskScheduler.Default);
    }

    private static (SKImage, bool) Render(SKBitmap blank, SKImage? before, SKRectI area, SKPicture recording)
    {
        using var bitmap = blank;
        before?.ReadPixels(bitmap.Info, bitmap.GetPixels());
        using (recording)
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.ClipRect(area);
            canvas.Clear();
            canvas.DrawPicture(recording);
        }

        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), IsOpaqueIn(bitmap));
    }

    // Alpha is the high byte of a pixel in either order of colours.
    private static bool IsOpaqueIn(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var alpha = new Vector<uint>(0xFF000000);
        var whole = pixels.Length - (pixels.Length % Vector<uint>.Count);
        for (var i = 0; i < whole; i += Vector<uint>.Count)
        {
            if ((new Vector<uint>(pixels[i..]) & alpha) != alpha)
            {
                return false;
            }
        }

        for (var i = whole; i < pixels.Length; i++)
        {
            if ((pixels[i] & 0xFF000000) != 0xFF000000)
            {
                return false;
            }
        }

        return true;
    }
}
