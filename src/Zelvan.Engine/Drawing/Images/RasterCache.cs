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

    // Of the large art out of sight, only two screens' worth is kept, the last seen first. Hidden art is drawn now and
    // then, so art counts as out of sight once it has waited longer than that.
    private const int ScreensKeptUnseen = 2;
    private const int FramesOutOfSight = DrawList.FramesBetweenKeepingArt + 1;
    private const float LongestSide = 4096;
    private const float SmallSide = 320;
    private const int StepsPerDoubling = 2;

    // What a frame that waits for art copies to the device, at most: some milliseconds.
    private const long MovedPerFrame = 2 << 20;

    private static readonly Dictionary<Key, LinkedListNode<Entry>> Entries = [];
    private static readonly LinkedList<Entry> ByLastUse = [];
    private static readonly Dictionary<(VectorArt Art, int Step), (Task<(SKImage, bool)> Task, long Frame)> Prepared = [];
    private static readonly Dictionary<Key, DeviceUpload> Uploads = [];
    private static readonly Raster Nothing = new(SKImage.Create(new SKImageInfo(1, 1)));
    private static long bytes;
    private static bool isGathering;
    private static bool isWanting;
    private static long room;

    // Whether this frame, which waits for art, has moved any to the device; and whether it may still lay small art
    // into the atlas.
    private static bool hasMoved;
    private static bool mayLay;

    /// <summary>
    /// From here until <see cref="EndGathering"/>, art that has not been rendered is started on a worker and given as
    /// a clear pixel; that which is ready is taken, but large art moves to the device over several frames.
    /// </summary>
    public static void BeginGathering() =>
        (isGathering, isWanting, room, hasMoved, mayLay) = (true, false, MovedPerFrame, false, true);

    /// <summary>Whether any art that was asked for since <see cref="BeginGathering"/> is not ready yet.</summary>
    public static bool EndGathering()
    {
        isGathering = false;
        return isWanting;
    }

    /// <param name="device">What will draw it, if not the processor; large art is then kept there alone.</param>
    public static Raster Get(VectorArt art, float scale, GRContext? device)
    {
        var step = StepFor(art, scale);

        // Small art for the device goes into its atlas; large art is kept there alone.
        var key = new Key(art, step, device);
        if (Entries.TryGetValue(key, out var node))
        {
            ByLastUse.Remove(node);
            ByLastUse.AddLast(node);
            node.Value.LastFrame = Time.Frame;
            return node.Value.Raster;
        }

        if (isGathering && !IsReady(key))
        {
            return Nothing;
        }

        var pages = Atlas.PageBytes;
        var raster = MoveTo(key, Rendered(art, step, ScaleOf(step)));
        if (isGathering && key.Device is not null && !IsLarge(key))
        {
            hasMoved |= raster.Image.IsTextureBacked;
            mayLay &= Atlas.PageBytes == pages;
        }

        bytes += raster.Bytes;
        Trim();
        Entries[key] = ByLastUse.AddLast(new Entry(key, raster));
        return raster;
    }

    /// <summary>
    /// Starts rendering art for a scale on a worker, so that the frame that first shows it waits less; art kept at that
    /// scale already is not rendered again. The task ends with the rendering.
    /// </summary>
    public static Task Prepare(VectorArt art, float scale)
    {
        var step = StepFor(art, scale);
        return IsKept(art, step) ? Task.CompletedTask : Start(art, step);
    }

    /// <summary>
    /// Takes the rendering of art for a scale if it is ready, and moves large art to the device then, which the frame
    /// that first shows it would otherwise do; a rendering still under way is left to that frame. Whether it took one.
    /// </summary>
    public static bool TakeReady(VectorArt art, float scale, GRContext? device)
    {
        if (!Prepared.TryGetValue((art, StepFor(art, scale)), out var rendering)
            || !rendering.Task.IsCompletedSuccessfully)
        {
            return false;
        }

        Get(art, scale, device);
        return true;
    }

    private static Task<(SKImage, bool)> Start(VectorArt art, int step)
    {
        if (!Prepared.TryGetValue((art, step), out var rendering))
        {
            Prepared[(art, step)] = rendering = (Task.Run(() => art.Rasterize(ScaleOf(step))), Time.Frame);
        }

        return rendering.Task;
    }

    private static bool IsReady(Key key)
    {
        var rendering = Start(key.Art, key.Step);
        var isReady = key.Device is { } device
            ? IsLarge(key) ? IsMoved(key, device, rendering) : rendering.IsCompleted && CanPlace(key, device)
            : rendering.IsCompleted;
        isWanting |= !isReady;
        return isReady;
    }

    // A page of the atlas that grows for the art takes milliseconds to make its larger sheet, and as many to copy the
    // page onto it: each is done in a frame that moves nothing else to the device, and lays nothing more in the atlas
    // after it. The art after it waits as well, so that art is laid in the order in which it was asked for.
    private static bool CanPlace(Key key, GRContext device)
    {
        var size = key.Art.SizeAt(ScaleOf(key.Step));
        if (size.Width > Atlas.LargestSide || size.Height > Atlas.LargestSide)
        {
            return true;
        }

        if (!mayLay)
        {
            return false;
        }

        var growth = Atlas.GrowthFor(device, size);
        if (growth == Atlas.Growth.None
            || (!hasMoved && (growth == Atlas.Growth.Copy || !Atlas.PrepareGrowth(device))))
        {
            return true;
        }

        (hasMoved, mayLay) = (true, false);
        return false;
    }

    // Moving a large texture to the device takes milliseconds, most of them making its sheet there: that is done while
    // a worker renders the art, but not in the frame that asks for the art first, which has a sheet of its own to make
    // when it begins to hold; then the rendering is copied onto it in bands. Each frame that waits does one or the
    // other, up to its room, and is held, the one that copies the last band too: the frame that follows it has the
    // scene behind to draw.
    private static bool IsMoved(Key key, GRContext device, Task<(SKImage Image, bool)> rendering)
    {
        if (!Uploads.TryGetValue(key, out var upload))
        {
            if (room < MovedPerFrame || Prepared[(key.Art, key.Step)].Frame == Time.Frame)
            {
                return false;
            }

            (room, hasMoved) = (0, true);
            if (DeviceUpload.Start(device, key.Art.SizeAt(ScaleOf(key.Step))) is { } started)
            {
                Uploads[key] = started;
                return false;
            }

            // A device that cannot make the sheet takes the rendering whole.
            return rendering.IsCompleted;
        }

        if (!rendering.IsCompletedSuccessfully)
        {
            return rendering.IsCompleted;
        }

        if (upload.IsDone)
        {
            return true;
        }

        var copied = upload.Copy(rendering.Result.Image, room);
        (room, hasMoved) = (room - copied, hasMoved || copied > 0);
        return false;
    }

    /// <summary>Frees large art that has left the screen, which only a frame that was drawn whole can tell.</summary>
    public static void DropUnseen()
    {
        var allowed = ScreensKeptUnseen * sizeof(uint) * (long)Screen.Width * Screen.Height;
        var kept = 0L;
        for (var node = ByLastUse.Last; node is not null;)
        {
            var previous = node.Previous;
            var unseen = Time.Frame - node.Value.LastFrame;
            if (unseen > FramesOutOfSight && node.Value.Raster.Bytes >= LargeBytes)
            {
                kept += node.Value.Raster.Bytes;
                if (kept > allowed || unseen > FramesKeptUnseen)
                {
                    Drop(node);
                }
            }

            node = previous;
        }

        // Art asked for by a frame that was held, for a window that closed before it was shown; and the room made for
        // such art in the atlas.
        Forget(Prepared.Where(pair => pair.Value.Frame < Time.Frame - FramesKeptUnseen).Select(pair => pair.Key));
        Atlas.DropGrowthsMadeBefore(Time.Frame - FramesOutOfSight);
    }

    private static SKImage Rendered(VectorArt art, int step, float stepScale)
    {
        var hit = Prepared.Remove((art, step), out var prepared);
        var rendering = hit ? prepared.Task.Result : art.Rasterize(stepScale);

        // A rendering prepared for another size is not wanted any more.
        Forget(Prepared.Keys.Where(key => key.Art == art));
        return art.Keep(rendering);
    }

    private static void Forget(IEnumerable<(VectorArt, int)> prepared)
    {
        foreach (var (art, step) in prepared.ToList())
        {
            Prepared.Remove((art, step), out var unwanted);
            unwanted.Task.ContinueWith(done => done.Result.Item1.Dispose(), TaskScheduler.Default);
            foreach (var key in Uploads.Keys.Where(key => key.Art == art && key.Step == step).ToList())
            {
                Uploads.Remove(key, out var upload);
                upload!.Dispose();
            }
        }
    }

    private static float ScaleOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);

    // Kept for any device: the key also names the device, which preparing does not know.
    private static bool IsKept(VectorArt art, int step) => Entries.Keys.Any(key => key.Art == art && key.Step == step);

    private static bool IsLarge(Key key)
    {
        var scale = ScaleOf(key.Step);
        return sizeof(uint) * key.Art.Size.X * key.Art.Size.Y * scale * scale >= LargeBytes;
    }

    private static Raster MoveTo(Key key, SKImage image)
    {
        if (key.Device is not { } device)
        {
            return new Raster(image);
        }

        if (!IsLarge(key))
        {
            // Where the atlas has no room, the image is drawn from main memory as before.
            if (Atlas.Place(device, image) is not { } placed)
            {
                return new Raster(image);
            }

            image.Dispose();
            return placed;
        }

        // What the bands have not brought yet is copied now.
        SKImage? texture;
        if (Uploads.Remove(key, out var upload))
        {
            texture = upload.Finish(image);
            upload.Dispose();
        }
        else
        {
            texture = image.ToTextureImage(device, mipmapped: false, budgeted: false);
        }

        if (texture is null)
        {
            return new Raster(image);
        }

        image.Dispose();
        return new Raster(texture);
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
