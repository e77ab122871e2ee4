using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Small art rendered for the device, packed side by side into a few large textures there: the sprites of a frame
/// then come from one texture, and the device draws a run of them at once where each from its own texture would be a
/// draw of its own. The renderings are not kept in main memory as well.
/// </summary>
[ProcessWide]
internal static class Atlas
{
    /// <summary>
    /// The copies of its edge pixels around each picture: as wide as filtering reaches beyond the edge of a picture
    /// drawn at down to a sixth of its size, so that it finds there what it finds beyond the edge of an image of its own.
    /// </summary>
    public const int Padding = 4;

    /// <summary>Art with a longer side keeps an image of its own.</summary>
    public const int LargestSide = 320;

    // A page begins small and doubles its shorter side as it fills, up to the largest. A grown village and its
    // interface take some 1.5 million pixels of such art with its padding, three quarters of the largest page, so that
    // the sprites of a frame come from one.
    private static readonly SKSizeI FirstPage = new(1024, 512);
    private static readonly SKSizeI LargestPage = new(2048, 1024);

    private static readonly List<Page> Pages = [];

    /// <summary>How many pages there are, on all devices.</summary>
    public static int PageCount => Pages.Count;

    /// <summary>The memory of all the pages, on all devices.</summary>
    public static long PageBytes => Pages.Sum(page => page.Bytes);

    /// <summary>
    /// Copies a rendering into a page of the device's, a new one if none has room; null where it is too large for
    /// one or the device cannot make a page. The caller still owns the rendering.
    /// </summary>
    public static Raster? Place(GRContext device, SKImage rendering)
    {
        if (rendering.Width > LargestSide || rendering.Height > LargestSide)
        {
            return null;
        }

        foreach (var page in Pages)
        {
            if (page.Device == device && page.Place(rendering) is { } placed)
            {
                return placed;
            }
        }

        if (Page.Create(device) is not { } fresh)
        {
            return null;
        }

        Pages.Add(fresh);
        return fresh.Place(rendering);
    }

    /// <summary>What placing a rendering of a size takes beyond copying it; the device may take milliseconds.</summary>
    public static Growth GrowthFor(GRContext device, SKSizeI size)
    {
        if (size.Width > LargestSide || size.Height > LargestSide
            || Pages.Any(page => page.Device == device && page.HasRoomFor(size)))
        {
            return Growth.None;
        }

        return Growing(device) is { IsReadyToGrow: true } ? Growth.Copy : Growth.Sheet;
    }

    /// <summary>
    /// Makes the larger sheet that the next page to grow on the device grows into, so that growing then only copies
    /// the page; false where a page would be made instead.
    /// </summary>
    public static bool PrepareGrowth(GRContext device)
    {
        if (Growing(device) is not { } page)
        {
            return false;
        }

        page.PrepareToGrow();
        return page.IsReadyToGrow;
    }

    /// <summary>
    /// Frees the larger sheets made ahead for pages that have not grown into them since a frame: the art that they
    /// were made for is no longer asked for.
    /// </summary>
    public static void DropGrowthsMadeBefore(int frame) => Pages.ForEach(page => page.DropNextMadeBefore(frame));

    // Placing grows the first page that can grow, where none has room.
    private static Page? Growing(GRContext device) =>
        Pages.FirstOrDefault(page => page.Device == device && page.CanGrow);

    /// <summary>What placing a rendering takes beyond copying it.</summary>
    public enum Growth
    {
        /// <summary>A page has room for it.</summary>
        None,

        /// <summary>A page grows into the larger sheet made for it ahead, and is copied whole.</summary>
        Copy,

        /// <summary>A sheet is made for a page to grow into, or a page of its own.</summary>
        Sheet,
    }

    /// <summary>
    /// A texture of the device's with pictures laid each where it reaches least far down, as on a skyline; the room
    /// of a picture given back is taken by the next that fits in it.
    /// </summary>
    private sealed class Page(GRContext device, SKSurface sheet) : IDisposable
    {
        private SKSurface sheet = sheet;
        private SKSizeI side = FirstPage;

        // The heights of what lies on the page, from the left: each step reaches to the next.
        private readonly List<(int X, int Top)> skyline = [(0, 0)];
        private readonly List<SKRectI> given = [];
        private SKImage? image;
        private int cells;

        // The larger sheet made ahead for the page to grow into, and the frame that made it.
        private SKSurface? next;
        private int nextFrame;

        public GRContext Device => device;

        public long Bytes => 4L * side.Width * side.Height;

        public bool CanGrow => Larger.Width <= LargestPage.Width && Larger.Height <= LargestPage.Height;

        public bool IsReadyToGrow => next is not null;

        /// <summary>What the sheet shows now; drawing on it again lets this go, so that nothing is copied.</summary>
        public SKImage Image => image ??= sheet.Snapshot();

        private SKSizeI Larger => side.Width > side.Height
            ? new SKSizeI(side.Width, side.Height * 2)
            : new SKSizeI(side.Width * 2, side.Height);

        public static Page? Create(GRContext device) =>
            Sheet(device, FirstPage) is { } sheet ? new Page(device, sheet) : null;

        public void PrepareToGrow()
        {
            if (next is null && CanGrow)
            {
                (next, nextFrame) = (Sheet(device, Larger), Time.Frame);
            }
        }

        public void DropNextMadeBefore(int frame)
        {
            if (nextFrame < frame)
            {
                next?.Dispose();
                next = null;
            }
        }

        public bool HasRoomFor(SKSizeI size)
        {
            var (width, height) = (size.Width + (2 * Padding), size.Height + (2 * Padding));
            return given.Any(room => room.Width >= width && room.Height >= height) || Lowest(width, height) is not null;
        }

        public Raster? Place(SKImage rendering)
        {
            var (width, height) = (rendering.Width + (2 * Padding), rendering.Height + (2 * Padding));
            if (Room(width, height) is not { } room)
            {
                return null;
            }

            var frame = SKRectI.Create(room.Left + Padding, room.Top + Padding, rendering.Width, rendering.Height);
            Draw(rendering, frame);
            cells++;
            return new Cell(this, frame, room);
        }

        public void Dispose()
        {
            image?.Dispose();
            sheet.Dispose();
            next?.Dispose();
            next = null;
        }

        private void GiveBack(SKRectI room)
        {
            if (--cells > 0)
            {
                given.Add(room);
                return;
            }

            Pages.Remove(this);
            Dispose();
        }

        private SKRectI? Room(int width, int height)
        {
            // The smallest room given back that the picture fits in.
            var index = -1;
            for (var i = 0; i < given.Count; i++)
            {
                if (given[i].Width >= width && given[i].Height >= height
                    && (index < 0 || Area(given[i]) < Area(given[index])))
                {
                    index = i;
                }
            }

            if (index >= 0)
            {
                var room = given[index];
                given.RemoveAt(index);
                return room;
            }

            return OnSkyline(width, height) ?? (Grow() ? Room(width, height) : null);
        }

        // Of the frames' own format, for which the device has its programs made already.
        private static SKSurface? Sheet(GRContext device, SKSizeI size)
        {
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return SKSurface.Create(device, budgeted: false, format);
        }

        // A larger sheet with what this one holds where it was: the pictures keep their frames.
        private bool Grow()
        {
            var larger = Larger;
            if (!CanGrow || (next ?? Sheet(device, larger)) is not { } grown)
            {
                return false;
            }

            next = null;
            grown.Canvas.DrawImage(Image, 0, 0, SkiaConversions.Exact, SkiaConversions.Replacing);
            grown.Flush();
            Dispose();
            (sheet, image) = (grown, null);
            if (larger.Width > side.Width)
            {
                skyline.Add((side.Width, 0));
            }

            side = larger;
            return true;
        }

        private SKRectI? OnSkyline(int width, int height)
        {
            if (Lowest(width, height) is not { } place)
            {
                return null;
            }

            Raise(place.Index, place.X, width, place.Top + height);
            return SKRectI.Create(place.X, place.Top, width, height);
        }

        // Where the picture's top stands lowest along the skyline of what lies on the page, the leftmost of such
        // places.
        private (int Index, int X, int Top)? Lowest(int width, int height)
        {
            (int Index, int X, int Top)? best = null;
            for (var i = 0; i < skyline.Count && skyline[i].X + width <= side.Width; i++)
            {
                var top = 0;
                for (var j = i; j < skyline.Count && skyline[j].X < skyline[i].X + width; j++)
                {
                    top = Math.Max(top, skyline[j].Top);
                }

                if (top + height <= side.Height && (best is null || top < best.Value.Top))
                {
                    best = (i, skyline[i].X, top);
                }
            }

            return best;
        }

        // The skyline's steps from a place on, across a width, now stand at one height.
        private void Raise(int index, int x, int width, int top)
        {
            var right = x + width;
            var end = index;
            while (end < skyline.Count && skyline[end].X < right)
            {
                end++;
            }

            // The part of the last step covered only in part still stands beyond the new one.
            var beyond = end < skyline.Count ? skyline[end].X : side.Width;
            var rest = right < beyond ? (right, skyline[end - 1].Top) : ((int, int)?)null;
            skyline.RemoveRange(index, end - index);
            skyline.Insert(index, (x, top));
            if (rest is { } step)
            {
                skyline.Insert(index + 1, step);
            }
        }

        private static int Area(SKRectI room) => room.Width * room.Height;

        // The picture, and around it its edge rows and columns stretched over the padding, its corners over the corners.
        private void Draw(SKImage rendering, SKRectI frame)
        {
            image?.Dispose();
            image = null;
            var canvas = sheet.Canvas;
            var (width, height) = (rendering.Width, rendering.Height);
            ReadOnlySpan<(int From, int Size, int To, int Stretch)> columns =
                [(0, 1, frame.Left - Padding, Padding), (0, width, frame.Left, width), (width - 1, 1, frame.Right, Padding)];
            ReadOnlySpan<(int From, int Size, int To, int Stretch)> rows =
                [(0, 1, frame.Top - Padding, Padding), (0, height, frame.Top, height), (height - 1, 1, frame.Bottom, Padding)];
            foreach (var column in columns)
            {
                foreach (var row in rows)
                {
                    canvas.DrawImage(
                        rendering,
                        SKRect.Create(column.From, row.From, column.Size, row.Size),
                        SKRect.Create(column.To, row.To, column.Stretch, row.Stretch),
                        SkiaConversions.Exact,
                        SkiaConversions.Replacing);
                }
            }

            // The rendering goes to the device now, while its pixels are sure to be there.
            sheet.Flush();
        }

        /// <summary>A picture's place on a page.</summary>
        private sealed class Cell(Page page, SKRectI frame, SKRectI room) : Raster
        {
            private bool isGiven;

            public override SKImage Image => page.Image;

            public override SKRectI Frame => frame;

            public override void Dispose()
            {
                if (isGiven)
                {
                    return;
                }

                isGiven = true;
                page.GiveBack(room);
                base.Dispose();
            }
        }
    }
}
