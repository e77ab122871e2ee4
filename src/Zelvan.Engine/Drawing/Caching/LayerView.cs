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

    // Pixels around the view. More is kept than prepared, so that no frame asks for a tile and throws it away.
    private const float PreparedMargin = 96;
    private const float KeptMargin = 112;

    // Beyond this ratio between a sheet's scale and the view's, the sheet is no longer worth finishing or shrinking.
    private const float UsefulRatio = 2.5f;

    // While the zoom is still changing, sharper tiles are made only once those at hand are magnified this much.
    private const float BearableBlur = 1.7f;

    private static readonly int MostTilesRendering = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private TileSheet? shown;
    private TileSheet? coming;
    private TileSheet? overview;
    private Viewport lastView;

    /// <summary>Differs whenever <see cref="Draw"/> would show something else.</summary>
    public int Stamp { get; private set; }

    public bool IsRendering => shown?.IsRendering == true || coming?.IsRendering == true || overview?.IsRendering == true;

    public void Damage(SKRect area)
    {
        shown?.Damage(area);
        coming?.Damage(area);
        overview?.Damage(area);
    }

    /// <summary>Brings the tiles in view up to date, as far as this frame has time for.</summary>
    public void Update(in Matrix4x4 worldToPixels, DrawPurpose purpose)
    {
        var view = new Viewport(worldToPixels.Flatten(), camera.PixelSize);
        if (shown is null || purpose == DrawPurpose.Still)
        {
            shown = Sharpen(view);
        }
        else
        {
            Advance(view);
        }

        var cells = shown.Under(view.Area);
        shown.Complete(cells, missingToo: overview?.Covers(overview.Under(view.Area)) != true);
        Stamp = HashCode.Combine(worldToPixels, shown.StampOf(cells));
        if (!shown.Covers(cells))
        {
            var coarse = overview!.Under(view.Area);
            overview.Complete(coarse, missingToo: true);
            Stamp ^= overview.StampOf(coarse);
        }

        shown.KeepOnly(shown.Under(Around(view, KeptMargin)));
        lastView = view;
    }

    public void Draw(SKCanvas canvas)
    {
        var cells = shown!.Under(lastView.Area);
        if (!shown.Covers(cells))
        {
            FillGaps(canvas, lastView, cells);
        }

        lastView.Draw(canvas, shown, cells);
    }

    public void Dispose()
    {
        shown?.Dispose();
        coming?.Dispose();
        overview?.Dispose();
    }

    private static void Replace(ref TileSheet? sheet, TileSheet? with)
    {
        sheet?.Dispose();
        sheet = with;
    }

    private static SKRect Around(Viewport view, float pixels) =>
        SKRect.Inflate(view.Area, pixels / view.Scale, pixels / view.Scale);

    private TileSheet Sharpen(Viewport view)
    {
        if (shown is null || !view.Matches(shown))
        {
            Replace(ref shown, new TileSheet(layer, camera, view.Scale));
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

        var allowance = Math.Min(view.Area == lastView.Area ? MostTilesStartedPerFrame : 1, MostTilesRendering - busy);
        var everything = overview.Everything;
        if (!overview.Covers(everything))
        {
            overview.Request(everything, ref allowance);
        }

        var atHand = shown.Covers(shown.Under(view.Area)) ? shown : overview;
        if (view.Scale == lastView.Scale || view.Scale > atHand.Scale * BearableBlur)
        {
            var wanted = coming ?? shown;
            wanted.Request(wanted.Under(view.Area), ref allowance);
        }

        overview.Request(everything, ref allowance);
        if (coming is null)
        {
            shown.Request(shown.Under(Around(view, PreparedMargin)), ref allowance);
        }
    }

    private void ChooseSheets(Viewport view)
    {
        // A sheet that has not been begun might as well have the scale of the moment.
        if (coming is not null && (view.Matches(shown!) || !IsUseful(coming) || coming.IsEmpty))
        {
            Replace(ref coming, null);
        }

        if (coming is not null && (coming.Covers(coming.Under(view.Area)) || shown!.Scale > view.Scale * UsefulRatio))
        {
            Replace(ref shown, coming);
            coming = null;
        }

        if (shown!.Scale > view.Scale * UsefulRatio)
        {
            Replace(ref shown, new TileSheet(layer, camera, view.Scale));
        }

        if (!view.Matches(shown!))
        {
            coming ??= new TileSheet(layer, camera, view.Scale);
        }

        bool IsUseful(TileSheet sheet) => Math.Max(sheet.Scale / view.Scale, view.Scale / sheet.Scale) < UsefulRatio;
    }

    private void FillGaps(SKCanvas canvas, Viewport view, CellRange cells)
    {
        var coarse = overview!.Under(view.Area);
        canvas.ResetMatrix();
        foreach (var cell in cells)
        {
            if (shown!.ImageAt(cell) is null)
            {
                canvas.Save();
                canvas.ClipRect(view.OnScreen(shown, cell));
                view.Draw(canvas, overview, coarse);
                canvas.Restore();
            }
        }
    }
}
