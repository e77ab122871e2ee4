using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Keeps vector art rendered at the scales in use, and drops what was drawn longest ago.</summary>
[ProcessWide]
internal static class RasterCache
{
    private const long MostBytes = 160 << 20;
    private const long LargeBytes = 1 << 20;
    // A window's backdrop, or the screen that it covers, comes back within seconds; rendering it again stalls a frame.
    private const int FramesKeptUnseen = 180;
    private const float LongestSide = 4096;
    private const float SmallSide = 320;
    private const int StepsPerDoubling = 2;

    private static readonly Dictionary<Key, LinkedListNode<Entry>> Entries = [];
    private static readonly LinkedList<Entry> ByLastUse = [];
    private static readonly Dictionary<(VectorArt Art, int Step), Task<(SKImage, bool)>> Prepared = [];
    private static long bytes;

    /// <param name="device">What will draw it, if not the processor; large art is then kept there alone.</param>
    public static Raster Get(VectorArt art, float scale, GRContext? device)
    {
        var step = StepFor(art, scale);
        var stepScale = ScaleOf(step);
        var isLarge = sizeof(uint) * art.Size.X * art.Size.Y * stepScale * stepScale >= LargeBytes;
        var key = new Key(art, step, isLarge ? device : null);
        if (Entries.TryGetValue(key, out var node))
        {
            ByLastUse.Remove(node);
            ByLastUse.AddLast(node);
            node.Value.LastFrame = Time.Frame;
            return node.Value.Raster;
        }

        var raster = new Raster(MoveTo(key.Device, Rendered(art, step, stepScale)));
        bytes += raster.Bytes;
        Trim();
        Entries[key] = ByLastUse.AddLast(new Entry(key, raster));
        return raster;
    }

    /// <summary>Starts rendering art for a scale on a worker, so that the frame that first shows it waits less.</summary>
    public static void Prepare(VectorArt art, float scale)
    {
        var step = StepFor(art, scale);
        if (!Prepared.ContainsKey((art, step)))
        {
            Prepared[(art, step)] = Task.Run(() => art.Rasterize(ScaleOf(step)));
        }
    }

    /// <summary>Frees large art that has left the screen, which only a frame that was drawn whole can tell.</summary>
    public static void DropUnseen()
    {
        for (var node = ByLastUse.First; node?.Value.LastFrame < Time.Frame - FramesKeptUnseen;)
        {
            var next = node.Next;
            if (node.Value.Raster.Bytes >= LargeBytes)
            {
                Drop(node);
            }

            node = next;
        }
    }

    private static SKImage Rendered(VectorArt art, int step, float stepScale)
    {
        var hit = Prepared.Remove((art, step), out var prepared);
        var rendering = hit ? prepared!.Result : art.Rasterize(stepScale);

        // A rendering prepared for another size is not wanted any more.
        foreach (var other in Prepared.Keys.Where(key => key.Art == art).ToList())
        {
            Prepared.Remove(other, out var unwanted);
            unwanted!.ContinueWith(done => done.Result.Item1.Dispose(), TaskScheduler.Default);
        }

        return art.Keep(rendering);
    }

    private static float ScaleOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);

    private static SKImage MoveTo(GRContext? device, SKImage image)
    {
        if (device is null || image.ToTextureImage(device, mipmapped: false, budgeted: false) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }

    private static int StepFor(VectorArt art, float scale)
    {
        var side = Math.Max(art.Size.X, art.Size.Y);
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Max(scale, 8 / side)) * StepsPerDoubling - 0.01f);

        // Icons sit between pixels; a finer rendering keeps the filter from softening them.
        if (side * scale < SmallSide)
        {
            step++;
        }

        return Math.Min(step, (int)MathF.Floor(MathF.Log2(LongestSide / side) * StepsPerDoubling));
    }

    private static void Trim()
    {
        while (bytes > MostBytes && ByLastUse.First is { } oldest)
        {
            Drop(oldest);
        }
    }

    private static void Drop(LinkedListNode<Entry> node)
    {
        ByLastUse.Remove(node);
        Entries.Remove(node.Value.Key);
        bytes -= node.Value.Raster.Bytes;
        node.Value.Raster.Dispose();
    }

    private readonly record struct Key(VectorArt Art, int Step, GRContext? Device);

    private sealed record Entry(Key Key, Raster Raster)
    {
        public long LastFrame { get; set; } = Time.Frame;
    }
}
