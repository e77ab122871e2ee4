using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Finds the few rectangles outside which a frame looks like the one before.</summary>
internal sealed class FrameChanges
{
    // Enough for each of a crowd of walkers to have its own: the bounding boxes of a few each, scattered about the
    // screen, cover several times the pixels that they change.
    private const int MostAreas = 64;

    // Going through the list once more costs about as much as drawing this many pixels, which a device that fills
    // them on the processor draws twice: on the kept frame, and from there on the window.
    private const int PixelsPerPass = 1000;

    private readonly Dictionary<(Component, Camera?), (int Place, SKRectI Area, int? Stamp)> before = [];
    private readonly List<SKRectI> areas = [];
    private readonly List<int> fresh = [];

    public IReadOnlyList<SKRectI> Areas => areas;

    /// <summary>The places of the items that are new or look otherwise than they did.</summary>
    public IReadOnlyList<int> Fresh => fresh;

    public int Pixels => areas.Sum(PixelsIn);

    /// <summary>From this item on, all look as they did.</summary>
    public int FirstSteady { get; private set; }

    /// <summary>How many items, from the first, look as they did and stand where they stood.</summary>
    public int SteadyBehind { get; private set; }

    /// <summary>How many items, from the first, were in the frame before, whether they changed or not.</summary>
    public int Known { get; private set; }

    public static int PixelsIn(SKRectI area) => area.Width * area.Height;

    /// <param name="hider">An item that hides all the screen, behind which nothing that changes shows; or -1.</param>
    public void Find(IReadOnlyList<DrawItem> items, int hider = -1)
    {
        areas.Clear();
        fresh.Clear();
        (FirstSteady, SteadyBehind, Known) = (0, items.Count, items.Count);
        var foremost = -1;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var isNew = !before.Remove((item.Owner, item.Camera), out var old);
            Known = isNew ? Math.Min(Known, i) : Known;
            // What the hider covers was covered in the frame before too, unless the hider changed or moved back.
            if (i < hider)
            {
                foremost = isNew ? foremost : Math.Max(foremost, old.Place);
                continue;
            }

            if (isNew)
            {
                Add(item.Area);
                fresh.Add(i);
                (FirstSteady, SteadyBehind) = (i + 1, Math.Min(SteadyBehind, i));
                continue;
            }

            if (item.Stamp is null || (item.Stamp, item.Area) != (old.Stamp, old.Area) || old.Place < foremost)
            {
                Add(old.Area);
                Add(item.Area);
                fresh.Add(i);
                (FirstSteady, SteadyBehind) = (i + 1, Math.Min(SteadyBehind, i));
            }
            else if (old.Place != i)
            {
                SteadyBehind = Math.Min(SteadyBehind, i);
            }

            foremost = Math.Max(foremost, old.Place);
        }

        foreach (var gone in before.Values)
        {
            Add(gone.Area);
        }

        before.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            before[(items[i].Owner, items[i].Camera)] = (i, items[i].Area, items[i].Stamp);
        }
    }

    private void Add(SKRectI area)
    {
        var (nearest, leastWaste) = (-1, int.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            var waste = PixelsIn(SKRectI.Union(areas[i], area)) - PixelsIn(areas[i]) - PixelsIn(area);
            (nearest, leastWaste) = waste < leastWaste ? (i, waste) : (nearest, leastWaste);
        }

        if (leastWaste > PixelsPerPass && areas.Count < MostAreas)
        {
            areas.Add(area);
            return;
        }

        var joined = SKRectI.Union(areas[nearest], area);
        areas.RemoveAt(nearest);
        Add(joined);
    }
}
