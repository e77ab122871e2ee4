using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// The scene that stands still behind something moving over all of it, as a screen does behind a window that opens
/// over a fading veil. It is drawn once, on a sheet of its own, and then laid under each frame whole.
/// </summary>
internal sealed class Backdrop
{
    // A veil fades in over a few frames only, so the sheet is drawn as soon as the scene has stood still once.
    private const int FramesBeforeKeeping = 1;

    /// <summary>So few items, from the first, are not worth a sheet.</summary>
    public const int LeastItems = 8;

    // A sheet drawn for frames that are not shown is drawn a band a frame, of about the same pixels each. Halves took
    // a software device up to 13 ms each where a menu's turned cards lie.
    private const int Bands = 4;

    private readonly int[] bandEnds = new int[Bands];
    private int[] rowWork = [];
    private int count;
    private int stamp;
    private int age;

    // Rows of the sheet drawn so far for a frame that is not shown, and for which items; none once it is whole.
    private int drawnRows;
    private int drawnStamp;

    public bool IsWorthKeeping => age >= FramesBeforeKeeping;

    /// <summary>Call when the sheet has been lost.</summary>
    public void Forget() => (age, drawnRows) = (0, 0);

    /// <summary>Finds this frame's backdrop.</summary>
    /// <param name="steady">So many items, from the first, look as they did in the frame before.</param>
    /// <param name="end">Where the things that are kept otherwise begin.</param>
    public void Follow(IReadOnlyList<DrawItem> items, int steady, int end)
    {
        // More of the scene standing still, as a veil that has faded in, is not worth drawing the sheet again.
        if (IsWorthKeeping && count <= Math.Min(steady, end) && StampOf(items) == stamp)
        {
            age++;
            return;
        }

        count = Math.Min(steady, end);
        age = Setting.Change(ref stamp, StampOf(items)) || count < LeastItems ? 0 : age + 1;
    }

    /// <summary>How many items, from the first, the sheet shows as they now stand: none unless it is kept.</summary>
    public int Holds(IReadOnlyList<DrawItem> items) =>
        IsWorthKeeping && drawnRows == 0 && count <= items.Count && StampOf(items) == stamp ? count : 0;

    /// <summary>Whether all that the sheet shows lies behind an item that hides all the frame.</summary>
    /// <param name="hider">The last item that hides all the frame, or -1.</param>
    public bool IsHiddenBehind(int hider) => hider >= count;

    /// <summary>Whether the sheet is being drawn over frames that are not shown, and is not whole yet.</summary>
    public bool IsPartial => drawnRows > 0;

    /// <summary>Lays the sheet as it was last drawn.</summary>
    public static void Lay(SKCanvas canvas, SKSurface sheet) => sheet.Draw(canvas, 0, 0, SkiaConversions.Replacing);

    /// <summary>Lays the backdrop on the canvas, and gives the index of the first item still to draw over it.</summary>
    public int Draw(DrawList list, SKCanvas canvas, SKSurface sheet)
    {
        if (age == FramesBeforeKeeping || drawnRows > 0)
        {
            Draw(list, sheet, list.Whole);
            drawnRows = 0;
        }

        Lay(canvas, sheet);
        return count;
    }

    /// <summary>
    /// Draws the sheet for a frame that is not shown, unless it is drawn already or not worth it; and tells whether it
    /// did. A band of it is drawn at a time, so that no frame stalls: see <see cref="IsPartial"/>.
    /// </summary>
    /// <param name="shown">A frame already drawn, with the <see cref="StampOf"/> all its items; where it shows just
    /// the backdrop, it is copied rather than drawn again.</param>
    public bool Prepare(DrawList list, SKSurface sheet, (int Stamp, SKSurface Pixels)? shown)
    {
        if (count < LeastItems || (age > FramesBeforeKeeping && drawnRows == 0))
        {
            return false;
        }

        var whole = list.Whole;
        if (shown is { } frame && frame.Stamp == stamp)
        {
            Lay(sheet.Canvas, frame.Pixels);
            drawnRows = 0;
        }
        else
        {
            // Where the items changed in between, the sheet is drawn whole, so that it is done in one frame more.
            var from = drawnStamp == stamp ? drawnRows : 0;
            if (drawnRows == 0)
            {
                FindBands(list.Items, whole);
            }

            var to = drawnRows == 0 ? bandEnds[0]
                : from == 0 ? whole.Height
                : bandEnds.First(end => end > from);
            Draw(list, sheet, new SKRectI(whole.Left, whole.Top + from, whole.Right, whole.Top + to));
            (drawnRows, drawnStamp) = (to < whole.Height ? to : 0, stamp);
        }

        age = FramesBeforeKeeping + 1;
        return true;
    }

    /// <summary>What tells apart the first so many items of a frame.</summary>
    public static int StampOf(IReadOnlyList<DrawItem> items, int count)
    {
        var all = new HashCode();
        all.Add(count);
        for (var i = 0; i < count; i++)
        {
            all.Add((items[i].Owner, items[i].Stamp, items[i].Area));
        }

        return all.ToHashCode();
    }

    // The work of a row is taken as the pixels that the items from the last that hides all the sheet lay on it.
    private void FindBands(IReadOnlyList<DrawItem> items, SKRectI whole)
    {
        var height = whole.Height;
        if (rowWork.Length != height + 1)
        {
            rowWork = new int[height + 1];
        }

        Array.Clear(rowWork);
        var first = count - 1;
        while (first > 0 && !items[first].Solid.Contains(whole))
        {
            first--;
        }

        for (var i = Math.Max(first, 0); i < count; i++)
        {
            var area = SKRectI.Intersect(items[i].Area, whole);
            if (!area.IsEmpty)
            {
                rowWork[area.Top - whole.Top] += area.Width;
                rowWork[area.Bottom - whole.Top] -= area.Width;
            }
        }

        var (total, running) = (0L, 0);
        for (var row = 0; row < height; row++)
        {
            total += running += rowWork[row];
        }

        var (done, band, along) = (0L, 0, 0);
        for (var row = 0; row < height && band < Bands - 1; row++)
        {
            done += along += rowWork[row];
            if (done * Bands >= total * (band + 1))
            {
                bandEnds[band++] = row + 1;
            }
        }

        // The last band ends at the bottom, and none is empty where there are rows enough.
        for (; band < Bands; band++)
        {
            bandEnds[band] = height;
        }

        for (var k = Bands - 2; k >= 0; k--)
        {
            bandEnds[k] = Math.Max(Math.Min(bandEnds[k], bandEnds[k + 1] - 1), 1);
        }
    }

    private void Draw(DrawList list, SKSurface sheet, SKRectI area) =>
        list.Play(sheet.Canvas, area, SKColors.Black, ..count);

    private int StampOf(IReadOnlyList<DrawItem> items) => StampOf(items, count);
}
