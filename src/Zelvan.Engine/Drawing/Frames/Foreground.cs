using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// The interface in front of a moving scene. It is drawn once, on a clear sheet, and then laid over each frame where it
/// has anything to show. Where a few of its graphics change, such as a meter that fills, the sheet is drawn again only
/// there, rather than all the interface in every frame.
/// </summary>
internal sealed class Foreground
{
    // What changes every other frame is cheaper to draw than to keep.
    private const int FramesBeforeKeeping = 2;
    private const int LeastItems = 8;

    // Drawing the sheet again where it changes pays while that is a small part of the screen.
    private const int MostRepairedShare = 16;

    private readonly List<SKRectI> areas = [];
    private readonly List<DrawItem> front = [];
    private readonly FrameChanges changes = new();
    private int first;
    private int stamp;
    private int age;
    private bool isRepaired;

    public bool IsWorthKeeping => age >= FramesBeforeKeeping;

    /// <summary>The first item of the foreground.</summary>
    public int First => first;

    /// <summary>Call when the sheet has been used for something else.</summary>
    public void Forget() => age = 0;

    /// <summary>Finds this frame's foreground.</summary>
    /// <param name="frame">How the frame differs from the one before; null for a frame drawn still, which keeps none.
    /// </param>
    public void Follow(IReadOnlyList<DrawItem> items, FrameChanges? frame, SKRectI whole)
    {
        var steady = frame?.FirstSteady ?? items.Count;
        var wider = FirstToKeep(items, InFrontOfChanges(items, frame));
        front.Clear();
        for (var i = wider; i < items.Count; i++)
        {
            front.Add(items[i]);
        }

        changes.Find(front);
        var wasRepaired = isRepaired;
        isRepaired = changes.Pixels * MostRepairedShare <= FrameChanges.PixelsIn(whole);

        // Otherwise the sheet holds only graphics that stand still, and those that change are drawn in every frame.
        var steadyFirst = FirstToKeep(items, steady);
        var isSteady = !Setting.Change(ref stamp, StampOf(items, steadyFirst));
        first = isRepaired ? wider : steadyFirst;
        if (items.Count - first < LeastItems || !(isRepaired || isSteady))
        {
            age = 0;
        }
        else
        {
            // A sheet kept the other way is drawn again whole at once.
            age = isRepaired == wasRepaired ? age + 1 : Math.Min(age + 1, FramesBeforeKeeping);
        }
    }

    /// <summary>Lays the foreground over what is drawn beneath it, by way of the sheet.</summary>
    public void Draw(DrawList list, SKCanvas canvas, SKSurface sheet)
    {
        if (age == FramesBeforeKeeping)
        {
            list.Play(sheet.Canvas, list.Whole, SKColors.Transparent, first..);
            FindAreas(list.Items);
        }
        else if (isRepaired && changes.Areas.Count > 0)
        {
            foreach (var area in changes.Areas)
            {
                list.Play(sheet.Canvas, area, SKColors.Transparent, first..);
            }

            FindAreas(list.Items);
        }

        using var image = sheet.Snapshot();
        foreach (var area in areas)
        {
            canvas.DrawImage(image, area, area, SkiaConversions.Exact);
        }
    }

    // Light that is added to what lies beneath cannot be drawn apart from it.
    private static bool IsKeepable(in DrawItem item) => item.Owner is Graphic { Material: not { Shader: Shader.Additive } };

    // The first of the graphics in front of all that changes and cannot be kept, whether or not they change themselves.
    private static int InFrontOfChanges(IReadOnlyList<DrawItem> items, FrameChanges? frame)
    {
        if (frame is null)
        {
            return items.Count;
        }

        for (var k = frame.Fresh.Count - 1; k >= 0; k--)
        {
            if (!IsKeepable(items[frame.Fresh[k]]))
            {
                return frame.Fresh[k] + 1;
            }
        }

        return frame.FirstSteady;
    }

    private static int FirstToKeep(IReadOnlyList<DrawItem> items, int steady)
    {
        var index = items.Count;
        while (index > steady && IsKeepable(items[index - 1]))
        {
            index--;
        }

        return index;
    }

    private static int StampOf(IReadOnlyList<DrawItem> items, int from)
    {
        var all = new HashCode();
        for (var i = from; i < items.Count; i++)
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
