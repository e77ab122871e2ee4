using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// The interface that stands still in front of a moving scene. It is drawn once, on a clear sheet, and then laid over
/// each frame where it has anything to show.
/// </summary>
internal sealed class Foreground
{
    // What changes every other frame is cheaper to draw than to keep.
    private const int FramesBeforeKeeping = 2;
    private const int LeastItems = 8;

    private readonly List<SKRectI> areas = [];
    private int first;
    private int stamp;
    private int age;

    public bool IsWorthKeeping => age >= FramesBeforeKeeping;

    /// <summary>The first item of the foreground.</summary>
    public int First => first;

    /// <summary>Call when the sheet has been used for something else.</summary>
    public void Forget() => age = 0;

    /// <summary>Finds this frame's foreground.</summary>
    /// <param name="steady">From this item on, all look as they did in the frame before.</param>
    public void Follow(IReadOnlyList<DrawItem> items, int steady)
    {
        first = FirstToKeep(items, steady);
        age = Setting.Change(ref stamp, StampOf(items)) || items.Count - first < LeastItems ? 0 : age + 1;
    }

    /// <summary>Lays the foreground over what is drawn beneath it, by way of the sheet.</summary>
    public void Draw(DrawList list, SKCanvas canvas, SKSurface sheet)
    {
        if (age == FramesBeforeKeeping)
        {
            list.Play(sheet.Canvas, list.Whole, SKColors.Transparent, first..);
            FindAreas(list.Items);
        }

        using var image = sheet.Snapshot();
        foreach (var area in areas)
        {
            canvas.DrawImage(image, area, area, SkiaConversions.Exact);
        }
    }

    // Light that is added to what lies beneath cannot be drawn apart from it.
    private static int FirstToKeep(IReadOnlyList<DrawItem> items, int steady)
    {
        var index = items.Count;
        while (index > steady && items[index - 1].Owner is Graphic { Material: not { Shader: Shader.Additive } })
        {
            index--;
        }

        return index;
    }

    private int StampOf(IReadOnlyList<DrawItem> items)
    {
        var all = new HashCode();
        for (var i = first; i < items.Count; i++)
        {
            all.Add((items[i].Owner, items[i].Stamp));
        }

        return all.ToHashCode();
    }

    // A region's rectangles do not overlap, so nothing translucent is laid on twice.
    private void FindAreas(IReadOnlyList<DrawItem> items)
    {
        using var covered = new SKRegion();
        for (var i = first; i < items.Count; i++)
        {
            covered.Op(items[i].Area, SKRegionOperation.Union);
        }

        areas.Clear();
        using var rectangles = covered.CreateRectIterator();
        while (rectangles.Next(out var area))
        {
            areas.Add(area);
        }
    }
}
