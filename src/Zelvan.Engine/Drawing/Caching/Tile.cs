using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// One square of a <see cref="TileSheet"/>. Its pixels are rendered off the main thread, into main memory, and kept in
/// one place: there, on the device by themselves, or laid into the sheet's <see cref="DeviceSheet"/>.
/// </summary>
internal sealed class Tile : IDisposable
{
    public static readonly SKRectI Whole = SKRectI.Create(TileSheet.TileSize, TileSheet.TileSize);

    // Renderings that wait for the frame to be shown, so as not to take the processors from the device meanwhile.
    private static readonly List<Task> Queued = [];

    private Task<(SKImage Image, bool IsOpaque)>? rendering;
    private SKImage? copy;

    /// <summary>
    /// The pixels in main memory, which a frame without a device draws and a repair starts from, until they are on the
    /// device. A tile whose pixels are only there is rendered whole again when it is repaired, so that nothing is
    /// read back from the device.
    /// </summary>
    public SKImage? Image { get; private set; }

    /// <summary>Differs between renderings.</summary>
    public uint? Stamp { get; private set; }

    /// <summary>
    /// A copy of the pixels on the device, for drawing the tile by itself, as a view that zooms does, while it is not
    /// laid into a <see cref="DeviceSheet"/>.
    /// </summary>
    public SKImage? Copy => copy;

    /// <summary>Whether the pixels lie only in the texture of the sheet's <see cref="DeviceSheet"/>.</summary>
    public bool IsLaid { get; private set; }

    public bool HasPixels => Image is not null || copy is not null || IsLaid;

    /// <summary>Whether nothing shows through the image.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The pixels that are out of date, apart from those being rendered.</summary>
    public SKRectI Damaged { get; private set; } = Whole;

    /// <summary>What a repair renders: the damaged pixels, or all where no pixels are kept in main memory to start from.</summary>
    public SKRectI Stale => Image is null && !Damaged.IsEmpty ? Whole : Damaged;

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
        var (before, area) = (Image, Stale);
        Damaged = SKRectI.Empty;

        // Allocated here: memory that a worker took would, once freed, serve that worker alone.
        var bitmap = new SKBitmap(SkiaConversions.Premultiplied(Whole.Width, Whole.Height));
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
        DropCopy();
        Image?.Dispose();
        (Image, IsOpaque, Stamp, IsLaid) = (image, isOpaque, image.UniqueId, false);
    }

    /// <summary>
    /// Moves the pixels to the device by themselves, where they are only in main memory; tells whether it moved them.
    /// </summary>
    public bool CopyTo(GRContext device)
    {
        if (copy is not null || Image?.ToTextureImage(device, mipmapped: false, budgeted: true) is not { } texture)
        {
            return false;
        }

        copy = texture;
        DropImage();
        return true;
    }

    /// <summary>Notes that the pixels have been laid into the sheet's texture, and lets go of every other copy.</summary>
    public void Laid()
    {
        DropCopy();
        DropImage();
        IsLaid = true;
    }

    /// <summary>Notes that the pixels laid into the sheet's texture are gone from there, as another tile took their place.</summary>
    public void Lose()
    {
        if (!IsLaid)
        {
            return;
        }

        // A rendering under way brings the whole tile.
        (IsLaid, Stamp) = (false, null);
        if (rendering is null)
        {
            Damaged = Whole;
        }
    }

    /// <summary>Lets go of the copy on the device, on the thread that draws.</summary>
    public void DropCopy()
    {
        copy?.Dispose();
        copy = null;
    }

    // A rendering under way may still read them.
    private void DropImage()
    {
        if (rendering is null)
        {
            Image?.Dispose();
        }
        else if (Image is { } image)
        {
            rendering.ContinueWith(_ => image.Dispose(), TaskScheduler.Default);
        }

        Image = null;
    }

    // A rendering under way goes once it ends, and so do the pixels that it starts from.
    public void Dispose()
    {
        DropCopy();
        var (image, task) = (Image, rendering);
        (Image, rendering) = (null, null);
        if (task is null)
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
