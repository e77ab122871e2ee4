using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// A cached layer as one camera sees it. While the camera moves, the tiles at hand are shifted and scaled, a coarse
/// overview fills the gaps, and sharp tiles follow over the next frames; changes to the content always show at once.
/// </summary>
internal sealed class LayerView(CachedLayer layer, Camera camera) : IDisposable
{
    // The longer side of the overview, as a share of the view's.
    private const float OverviewShare = 0.6f;
    private const int MostTilesStartedPerFrame = 2;
    private const int MostTilesMovedPerFrame = 4;

    // Far more columns of tiles than a screen holds come only from a sheet about to be replaced.
    private const int MostColumnsSolid = 64;

    // Pixels around the view. More is kept than prepared, so that no frame asks for a tile and throws it away.
    private const float PreparedMargin = 96;
    public const float KeptMargin = 112;

    // Beyond this ratio between a sheet's scale and the view's, the sheet is no longer worth finishing or shrinking.
    private const float UsefulRatio = 2.5f;

    // While the zoom is still changing, sharper tiles are made only once those at hand are magnified this much; and
    // where the tiles at hand leave gaps, the overview alone is shown while it is magnified no more than this.
    private const float BearableBlur = 1.7f;

    private static readonly int MostTilesRendering = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    // Views that moved, with tiles to start once the frame is with the device, which draws it meanwhile.
    private static readonly List<LayerView> Waiting = [];

    // Views that moved in the frame before, with finished tiles to copy to the device before this one draws.
    private static readonly List<LayerView> Moving = [];

    private readonly List<CellRange> gaps = [];
    private TileSheet? shown;
    private TileSheet? coming;
    private TileSheet? overview;
    private Viewport lastView;
    private Matrix4x4 lastWorldToPixels;
    private Func<(int X, int Y), bool>? mayWait;
    private DrawList? frame;
    private int place;
    private int allowance;
    private bool isSharpening;
    private bool isZooming;
    private bool isCoarse;

    /// <summary>The last frame in which the camera panned or zoomed.</summary>
    public int MovedIn { get; private set; } = int.MinValue / 2;

    /// <summary>Differs whenever <see cref="Draw"/> would show something else.</summary>
    public int Stamp { get; private set; }

    /// <summary>The pixels that <see cref="Draw"/> covers with opaque tiles, which hide all beneath.</summary>
    public SKRectI Solid { get; private set; }

    public bool IsRendering => shown?.IsRendering == true || coming?.IsRendering == true || overview?.IsRendering == true;

    /// <summary>How many tiles its sheets keep.</summary>
    public int TileCount => (shown?.Count ?? 0) + (coming?.Count ?? 0) + (overview?.Count ?? 0);

    /// <summary>
    /// Records the tiles that the views that moved in this frame want next, for workers to render. Called once the
    /// frame has been handed to the device, so that recording does not hold up its drawing; the tiles that they have
    /// finished are copied to the device as the next frame begins (<see cref="MoveAllToDevice"/>).
    /// </summary>
    /// <param name="beforeWork">Called once before the first tile is recorded, if any is.</param>
    /// <param name="device">Where the frame is drawn; null for main memory.</param>
    public static void StartAllWanted(Action beforeWork, GRContext? device)
    {
        CachedLayer.BeforeWork = beforeWork;
        foreach (var view in Waiting)
        {
            view.StartWanted();
            if (device is not null && !Moving.Contains(view))
            {
                Moving.Add(view);
            }
        }

        Waiting.Clear();
        CachedLayer.BeforeWork = null;
    }

    /// <summary>
    /// Copies the tiles that the views which moved in the last frame have finished to the device, before this frame
    /// draws: laid into a sheet that the frame before still reads, a software device would first wait until it had
    /// drawn that frame.
    /// </summary>
    public static void MoveAllToDevice(GRContext device)
    {
        var isAny = false;
        foreach (var view in Moving)
        {
            isAny |= view.MoveToDevice(device);
        }

        Moving.Clear();

        // Skia would otherwise copy them only as it draws the frame, after all that comes before them.
        if (isAny)
        {
            device.Flush(submit: false, synchronous: false);
        }
    }

    public void Damage(SKRect area)
    {
        shown?.Damage(area);
        coming?.Damage(area);
        overview?.Damage(area);
    }

    /// <summary>Chooses the tiles for the view and starts work on them, as far as this frame has time for.</summary>
    public void Update(in Matrix4x4 worldToPixels, DrawPurpose purpose)
    {
        var view = new Viewport(worldToPixels.Flatten(), camera.PixelSize);
        isZooming = shown is not null && purpose != DrawPurpose.Still && view.Scale != lastView.Scale;
        if (shown is not null && purpose != DrawPurpose.Still && view.Area != lastView.Area)
        {
            MovedIn = Time.Frame;
        }

        if (shown is null || purpose == DrawPurpose.Still)
        {
            shown = Sharpen(view);
        }
        else
        {
            Advance(view);
        }

        // The sheet that is to take over keeps no more than the one shown: a view that pans as it zooms would leave
        // it a trail of tiles.
        shown.KeepOnly(shown.Under(Around(view, KeptMargin)));
        coming?.KeepOnly(coming.Under(Around(view, KeptMargin)));
        (lastView, lastWorldToPixels) = (view, worldToPixels);
    }

    /// <summary>
    /// Brings the tiles in view up to date, but for those that the frame hides, which the background repairs.
    /// </summary>
    /// <param name="place">Where the frame has the layer; what follows it is drawn over it.</param>
    public void Finish(DrawList frame, int place)
    {
        var (view, cells) = (lastView, shown!.Under(lastView.Area));
        (this.frame, this.place) = (frame, place);
        shown.Complete(cells, missingToo: overview?.Covers(overview.Under(view.Area)) != true, mayWait ??= IsHidden);
        this.frame = null;
        Stamp = HashCode.Combine(lastWorldToPixels, shown.StampOf(cells));
        isCoarse = false;
        if (!shown.Covers(cells))
        {
            var coarse = overview!.Under(view.Area);
            overview.Complete(coarse, missingToo: true);

            // A software device draws a few large tiles far sooner than many small ones with gaps between them, as
            // a view that zooms out past its tiles has.
            isCoarse = isZooming && view.Scale <= overview.Scale * BearableBlur;
            if (isCoarse)
            {
                (Stamp, Solid) = (HashCode.Combine(lastWorldToPixels, overview.StampOf(coarse), isCoarse),
                    SolidIn(view, overview, coarse));
                return;
            }

            Stamp ^= overview.StampOf(coarse);
        }

        Solid = SolidIn(view, shown, cells);
    }

    /// <summary>Draws the tiles in view, but for those that the frame hides.</summary>
    public void Draw(DrawContext context)
    {
        if (isCoarse)
        {
            lastView.Draw(context, overview!, overview!.Under(lastView.Area));
            return;
        }

        var cells = shown!.Under(lastView.Area);
        if (!shown.Covers(cells))
        {
            FillGaps(context, lastView, cells);
        }

        lastView.Draw(context, shown, cells);
    }

    public void Dispose()
    {
        Waiting.Remove(this);
        Moving.Remove(this);
        shown?.Dispose();
        coming?.Dispose();
        overview?.Dispose();
    }

    private bool IsHidden((int X, int Y) cell) =>
        frame!.IsHiddenAfter(place, Viewport.Touched(lastView.OnScreen(shown!, cell)));

    private static void Replace(ref TileSheet? sheet, TileSheet? with)
    {
        sheet?.Dispose();
        sheet = with;
    }

    // The sheet that goes leaves its texture on the device to the one that follows, which lays its tiles over it.
    private void TakeOver(TileSheet next)
    {
        if (shown is not null)
        {
            next.TakeDeviceSheetOf(shown);
        }

        Replace(ref shown, next);
    }

    private static SKRect Around(Viewport view, float pixels) =>
        SKRect.Inflate(view.Area, pixels / view.Scale, pixels / view.Scale);

    private TileSheet Sharpen(Viewport view)
    {
        if (shown is null || !view.Matches(shown))
        {
            TakeOver(new TileSheet(layer, camera, view.Scale));
        }

        shown!.Complete(shown.Under(view.Area), missingToo: true);
        return shown;
    }

    private void Advance(Viewport view)
    {
        var size = layer.Extent.Size;
        var overviewPixels = OverviewShare * Math.Max(camera.PixelWidth, camera.PixelHeight);
        overview ??= new TileSheet(layer, camera, overviewPixels / Math.Max(size.Width, size.Height));
        var busy = shown!.Collect() + overview.Collect() + (coming?.Collect() ?? 0);
        ChooseSheets(view);

        var atHand = shown.Covers(shown.Under(view.Area)) ? shown : overview;
        allowance = Math.Min(view.Area == lastView.Area ? MostTilesStartedPerFrame : 1, MostTilesRendering - busy);
        isSharpening = view.Scale == lastView.Scale || view.Scale > atHand.Scale * BearableBlur;
        if (!Waiting.Contains(this))
        {
            Waiting.Add(this);
        }
    }

    /// <summary>
    /// Lays finished tiles of the sheet shown into the device's texture before a frame draws them, and copies those of
    /// the sheet that is to take over to the device one by one. The overview is laid whole into a texture of its own,
    /// which it fills, so that none of its tiles keeps a copy beside. Tells whether any was laid or copied.
    /// </summary>
    private bool MoveToDevice(GRContext device)
    {
        var (area, allowed) = (Around(lastView, PreparedMargin), MostTilesMovedPerFrame);
        Ahead(coming);
        Ahead(shown);
        overview!.LayAhead(device, overview.Everything, ref allowed, CachedLayer.BeginWork);
        return allowed < MostTilesMovedPerFrame;

        // What a view shows once it stops zooming is laid into the device sheet. The sheet that is to take over has
        // its tiles copied one by one, to be laid once it has the texture of the one that it replaces: two textures
        // the size of the view would be held at once otherwise.
        void Ahead(TileSheet? sheet)
        {
            if (sheet is null)
            {
                return;
            }

            if (sheet == shown && !isZooming && lastView.Matches(sheet))
            {
                sheet.LayAhead(device, sheet.Under(area), ref allowed, CachedLayer.BeginWork);
            }
            else
            {
                sheet.CopyAhead(device, sheet.Under(area), ref allowed, CachedLayer.BeginWork);
            }
        }
    }

    /// <summary>Starts the tiles that the view wants next, as many as <see cref="Advance"/> allowed.</summary>
    private void StartWanted()
    {
        var view = lastView;
        var everything = overview!.Everything;
        if (!overview.Covers(everything))
        {
            overview.Request(everything, ref allowance);
        }

        if (isSharpening)
        {
            var wanted = coming ?? shown!;
            wanted.Request(wanted.Under(view.Area), ref allowance);
        }

        // While the view zooms, the tiles at hand are still what it shows: those that something in front hid as they
        // went out of date are shown as soon as it moves away, and repairing them then would stall that frame.
        if (coming is not null)
        {
            shown!.Request(shown.Under(view.Area), ref allowance, missingToo: false);
        }

        overview.Request(everything, ref allowance);
        if (coming is null)
        {
            shown!.Request(shown.Under(Around(view, PreparedMargin)), ref allowance);
        }

        allowance = 0;
    }

    private void ChooseSheets(Viewport view)
    {
        // A sheet that has not been begun might as well have the scale of the moment; and one begun at a scale that a
        // zoom passed on its way to rest would only be finished to be replaced by one at the scale it rests at.
        if (coming is not null && (view.Matches(shown!) || !IsUseful(coming) || coming.IsEmpty
            || (!isZooming && !view.Matches(coming) && !coming.Covers(coming.Under(view.Area)))))
        {
            Replace(ref coming, null);
        }

        if (coming is not null && (coming.Covers(coming.Under(view.Area)) || shown!.Scale > view.Scale * UsefulRatio))
        {
            TakeOver(coming);
            coming = null;
        }

        if (shown!.Scale > view.Scale * UsefulRatio)
        {
            TakeOver(new TileSheet(layer, camera, view.Scale));
        }

        if (!view.Matches(shown!))
        {
            coming ??= new TileSheet(layer, camera, view.Scale);
        }

        bool IsUseful(TileSheet sheet) => Math.Max(sheet.Scale / view.Scale, view.Scale / sheet.Scale) < UsefulRatio;
    }

    /// <summary>The largest block of opaque tiles of a sheet in view, in whole pixels that they cover.</summary>
    private static SKRectI SolidIn(Viewport view, TileSheet sheet, CellRange cells)
    {
        var (width, height) = (cells.Right - cells.Left + 1, cells.Bottom - cells.Top + 1);
        if (width <= 0 || height <= 0 || width > MostColumnsSolid)
        {
            return SKRectI.Empty;
        }

        // For each column, how many opaque cells end in the row at hand; the best block sits on one of those runs.
        Span<int> runs = stackalloc int[width];
        runs.Clear();
        var (best, bestArea) = (CellRange.Empty, 0L);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                runs[x] = sheet.IsOpaqueAt((cells.Left + x, cells.Top + y)) ? runs[x] + 1 : 0;
            }

            for (var x = 0; x < width; x++)
            {
                var tallest = int.MaxValue;
                for (var right = x; right < width && runs[right] > 0; right++)
                {
                    tallest = Math.Min(tallest, runs[right]);
                    var area = (long)tallest * (right - x + 1);
                    if (area > bestArea)
                    {
                        (best, bestArea) = (new CellRange(
                            cells.Left + x, cells.Top + y - tallest + 1, cells.Left + right, cells.Top + y), area);
                    }
                }
            }
        }

        if (bestArea == 0)
        {
            return SKRectI.Empty;
        }

        // Scaled tiles meet within a pixel of where they are meant to.
        var pixels = SKRect.Union(
            view.OnScreen(sheet, (best.Left, best.Top)), view.OnScreen(sheet, (best.Right, best.Bottom)));
        return SKRectI.Floor(SKRect.Inflate(pixels, -1, -1), inwards: true);
    }

    private void FillGaps(DrawContext context, Viewport view, CellRange cells)
    {
        var (coarse, canvas) = (overview!.Under(view.Area), context.Canvas);
        canvas.ResetMatrix();
        FindGaps(cells);
        foreach (var gap in gaps)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Union(
                view.OnScreen(shown!, (gap.Left, gap.Top)), view.OnScreen(shown!, (gap.Right, gap.Bottom))));
            view.Draw(context, overview, coarse);
            canvas.Restore();
        }
    }

    /// <summary>Gathers the cells without a tile into as few blocks as rows of them allow.</summary>
    private void FindGaps(CellRange cells)
    {
        gaps.Clear();
        for (var y = cells.Top; y <= cells.Bottom; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                if (shown!.Has((x, y)))
                {
                    continue;
                }

                var end = x;
                while (end < cells.Right && !shown.Has((end + 1, y)))
                {
                    end++;
                }

                var above = GapEndingAbove(x, end, y);
                if (above >= 0)
                {
                    gaps[above] = gaps[above] with { Bottom = y };
                }
                else
                {
                    gaps.Add(new CellRange(x, y, end, y));
                }

                x = end;
            }
        }
    }

    private int GapEndingAbove(int left, int right, int row)
    {
        for (var i = gaps.Count - 1; i >= 0; i--)
        {
            if (gaps[i].Left == left && gaps[i].Right == right && gaps[i].Bottom == row - 1)
            {
                return i;
            }
        }

        return -1;
    }
}
