namespace Zelvan.Engine;

/// <summary>Keeps vector art rendered at the scales in use, and drops what was drawn longest ago.</summary>
[ProcessWide]
internal static class RasterCache
{
    private const long MostBytes = 160 << 20;
    private const float LongestSide = 4096;
    private const float SmallSide = 320;
    private const int StepsPerDoubling = 2;

    private static readonly Dictionary<(VectorArt Art, int Step), LinkedListNode<Entry>> Entries = [];
    private static readonly LinkedList<Entry> ByLastUse = [];
    private static long bytes;

    public static Raster Get(VectorArt art, float scale)
    {
        var key = (art, Step: StepFor(art, scale));
        if (Entries.TryGetValue(key, out var node))
        {
            ByLastUse.Remove(node);
            ByLastUse.AddLast(node);
            return node.Value.Raster;
        }

        var raster = new Raster(art.Render(MathF.Pow(2, (float)key.Step / StepsPerDoubling)));
        bytes += raster.Bytes;
        Trim();
        Entries[key] = ByLastUse.AddLast(new Entry(key, raster));
        return raster;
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
        while (bytes > MostBytes && ByLastUse.First is { Value: var oldest })
        {
            ByLastUse.RemoveFirst();
            Entries.Remove(oldest.Key);
            bytes -= oldest.Raster.Bytes;
            oldest.Raster.Dispose();
        }
    }

    private sealed record Entry((VectorArt Art, int Step) Key, Raster Raster);
}
