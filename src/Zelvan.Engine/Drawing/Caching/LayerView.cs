using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// A cached layer as one camera sees it. While the camera moves, the tiles at hand are shifted and scaled, a coarse
/// overview fills the gaps, and sharp tiles follow over the next frames; changes to the content always show at once.
/// </summary>
internal sealed class LayerView(CachedLayer layer, Camera camera) : IDisposable
{
    private const float OverviewPixels = 1024;
    private const int MostTilesStartedPerFrame = 2;

    // Beyond this ratio between a sheet's scale and the view's, the sheet is no longer worth finishing or shrinking.
    private const float UsefulRatio = 2.5f;

    private static readonly int MostTilesRendering = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private TileSheet? shown;
    private TileSheet? coming;
    private TileSheet? overview;

    public void Damage(SKRect area)
    {
        shown?.Damage(area);
        coming?.Damage(area);
        overview?.Damage(area);
    }

    public void Draw(DrawContext context)
    {
        var view = new Viewport(context.WorldToPixels.Flatten(), camera.PixelSize);
        if (shown is null || context.Purpose == DrawPurpose.Still)
        {
            shown = Sharpen(view);
        }
        else
        {
            Advance(view);
        }

        var cells = shown.Under(view.Area);
        shown.Complete(cells, missingToo: overview?.Covers(overview.Under(view.Area)) != true);
        if (!shown.Covers(cells))
        {
            FillGaps(context.Canvas, view, cells);
        }

        view.Draw(context.Canvas, shown, cells);
        shown.KeepOnly(cells.Grown(2));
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
        overview ??= new TileSheet(layer, camera, OverviewPixels / Math.Max(size.Width, size.Height));
        var busy = shown!.Collect() + overview.Collect() + (coming?.Collect() ?? 0);
        ChooseSheets(view);

        var allowance = Math.Min(MostTilesStartedPerFrame, MostTilesRendering - busy);
        var wanted = coming ?? shown;
        if (!overview.Covers(overview.Under(layer.Extent)))
        {
            overview.Request(overview.Under(layer.Extent), ref allowance);
        }

        wanted.Request(wanted.Under(view.Area), ref allowance);
        overview.Request(overview.Under(layer.Extent), ref allowance);
        if (coming is null)
        {
            var margin = TileSheet.TileSize / view.Scale;
            shown.Request(shown.Under(SKRect.Inflate(view.Area, margin, margin)), ref allowance);
        }
    }

    private void ChooseSheets(Viewport view)
    {
        if (coming is not null && (view.Matches(shown!) || !IsUseful(coming)))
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
        canvas.Save();
        canvas.ResetMatrix();
        using (var gaps = new SKRegion())
        {
            foreach (var cell in cells)
            {
                if (shown!.ImageAt(cell) is null)
                {
                    gaps.Op(SKRectI.Round(view.OnScreen(shown, cell)), SKRegionOperation.Union);
                }
            }

            canvas.ClipRegion(gaps);
        }

        overview!.Complete(overview.Under(view.Area), missingToo: true);
        view.Draw(canvas, overview, overview.Under(view.Area));
        canvas.Restore();
    }
}
