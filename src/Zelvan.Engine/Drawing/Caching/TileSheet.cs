using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A cached layer at one scale, cut into tiles that exist only where they were asked for.</summary>
/// <param name="scale">Pixels per world unit. Sheet pixels count from the world's origin, y down.</param>
internal sealed class TileSheet(CachedLayer layer, Camera camera, float scale) : IDisposable
{
    public const int TileSize = 256;

    // Smoothing, hairlines and the thinnest lines reach this many pixels beyond the bounds of what they draw.
    private const float Fringe = 2;

    // Recording takes the main thread's time, so a crowded tile counts as several.
    private const int UsualEntriesPerTile = 400;

    private readonly Dictionary<(int X, int Y), Tile> tiles = [];
    private DeviceSheet? laid;

    public float Scale => scale;

    public bool IsEmpty => tiles.Count == 0;

    /// <summary>How many tiles it keeps, each with its pixels somewhere or on the way.</summary>
    public int Count => tiles.Count;

    public bool IsRendering => tiles.Values.Any(tile => tile.IsRendering);

    /// <summary>All the tiles that any view may ask for.</summary>
    public CellRange Everything => Under(Extent);

    private SKRect Extent => SKRect.Inflate(layer.Extent, Fringe / scale, Fringe / scale);

    /// <summary>The tiles under a world rectangle, as far as the layer has anything there.</summary>
    public CellRange Under(SKRect area) => CellRange.Covering(ToPixels(SKRect.Intersect(area, Extent)), TileSize);

    /// <summary>Whether the tile of the cell has pixels to show, if perhaps out of date.</summary>
    public bool Has((int X, int Y) cell) => tiles.GetValueOrDefault(cell)?.HasPixels == true;

    /// <summary>
    /// The sheet's tiles laid in one texture of the device, which holds as many as a view and its margin show; null
    /// where the device makes none, or the layer has nothing.
    /// </summary>
    public DeviceSheet? OnDevice(GRContext device)
    {
        // No more than the layer has, as a coarse overview has few.
        var all = Everything;
        var columns = Math.Min(Span(camera.PixelWidth), all.Right - all.Left + 1);
        var rows = Math.Min(Span(camera.PixelHeight), all.Bottom - all.Top + 1);
        if (laid is { } sheet && (sheet.Device != device || sheet.Columns != columns || sheet.Rows != rows))
        {
            DropLaid();
        }

        return columns > 0 && rows > 0 ? laid ??= DeviceSheet.TryCreate(device, columns, rows) : null;

        static int Span(float pixels) => (int)MathF.Ceiling((pixels + (2 * LayerView.KeptMargin)) / TileSize) + 1;
    }

    /// <summary>Draws the tile of a cell by itself where the frame puts it, from the device when the canvas is its.</summary>
    public void DrawAt(SKCanvas canvas, (int X, int Y) cell, SKRect place, SKSamplingOptions sampling)
    {
        if (tiles.GetValueOrDefault(cell) is not { HasPixels: true } tile)
        {
            return;
        }

        if (canvas.Context is GRContext device)
        {
            _ = tile.CopyTo(device);
        }

        if (tile.IsLaid)
        {
            laid!.Draw(canvas, new CellRange(cell.X, cell.Y, cell.X, cell.Y), _ => place, sampling);
        }
        else
        {
            canvas.DrawImage(tile.Copy ?? tile.Image, place, sampling);
        }
    }

    /// <summary>
    /// Lays the tile of a cell into the texture of the device, unless it lies there already; the tile keeps no other
    /// copy of its pixels then, and the tile whose slot it takes loses its own.
    /// </summary>
    public void Lay(DeviceSheet sheet, (int X, int Y) cell)
    {
        if (tiles.GetValueOrDefault(cell) is not { Stamp: { } stamp } tile || sheet.Holds(cell, stamp)
            || (tile.Copy ?? tile.Image) is not { } pixels)
        {
            return;
        }

        if (sheet.Lay(cell, pixels, stamp) is { } before && before != cell)
        {
            tiles.GetValueOrDefault(before)?.Lose();
        }

        tile.Laid();
    }

    /// <summary>
    /// Whether the tile of the cell lies in the device's texture; one that does not is laid there while the allowance
    /// lasts.
    /// </summary>
    public bool LiesIn(DeviceSheet sheet, (int X, int Y) cell, ref int allowance)
    {
        if (tiles.GetValueOrDefault(cell) is not { Stamp: { } stamp } tile)
        {
            return false;
        }

        if (tile.IsLaid && sheet.Holds(cell, stamp))
        {
            return true;
        }

        if (allowance <= 0)
        {
            return false;
        }

        allowance--;
        Lay(sheet, cell);
        return tile.IsLaid;
    }

    /// <summary>Copies to the device the pixels of tiles that have none there, while the allowance lasts.</summary>
    /// <param name="beforeFirst">Called once before the first copy, if any is made.</param>
    public void CopyAhead(GRContext device, CellRange cells, ref int allowance, Action beforeFirst)
    {
        foreach (var cell in cells)
        {
            if (allowance > 0 && tiles.GetValueOrDefault(cell) is { Image: not null, Copy: null } tile)
            {
                beforeFirst();
                _ = tile.CopyTo(device);
                allowance--;
            }
        }
    }

    public bool IsOpaqueAt((int X, int Y) cell) => tiles.GetValueOrDefault(cell) is { HasPixels: true, IsOpaque: true };

    public int StampOf(CellRange cells)
    {
        var stamp = new HashCode();
        foreach (var cell in cells)
        {
            stamp.Add(tiles.GetValueOrDefault(cell)?.Stamp);
        }

        return stamp.ToHashCode();
    }

    public bool Covers(CellRange cells)
    {
        foreach (var cell in cells)
        {
            if (!Has(cell))
            {
                return false;
            }
        }

        return true;
    }

    public void Damage(SKRect area)
    {
        var pixels = SKRect.Inflate(ToPixels(area), Fringe, Fringe);
        foreach (var ((x, y), tile) in tiles)
        {
            var own = SKRectI.Ceiling(pixels, outwards: true);
            own.Offset(-x * TileSize, -y * TileSize);
            if (own.IntersectsWith(Tile.Whole))
            {
                tile.Damage(own);
            }
        }
    }

    /// <summary>Brings tiles up to date now, all processors helping.</summary>
    /// <param name="missingToo">False leaves out the tiles that have never been shown.</param>
    /// <param name="mayWait">Whether a tile that has been shown may keep its pixels for now.</param>
    public void Complete(CellRange cells, bool missingToo, Func<(int X, int Y), bool>? mayWait = null)
    {
        foreach (var cell in cells)
        {
            if (IsWanted(cell) && At(cell) is { Damaged.IsEmpty: false } tile)
            {
                tile.Collect(wait: true);
                Repair(cell, tile);
            }
        }

        foreach (var cell in cells)
        {
            if (IsWanted(cell))
            {
                At(cell).Collect(wait: true);
            }
        }

        bool IsWanted((int X, int Y) cell) => tiles.GetValueOrDefault(cell) is not { HasPixels: true } tile
            ? missingToo
            : (tile.Damaged.IsEmpty && !tile.IsRendering) || mayWait?.Invoke(cell) != true;
    }

    /// <summary>
    /// Queues work on missing or damaged tiles in the background, while the allowance lasts, to begin with
    /// <see cref="Tile.StartQueued"/>.
    /// </summary>
    /// <param name="missingToo">False leaves out the tiles that have no pixels to show.</param>
    public void Request(CellRange cells, ref int allowance, bool missingToo = true)
    {
        foreach (var cell in cells)
        {
            if (allowance > 0 && (missingToo || Has(cell))
                && At(cell) is { IsRendering: false, Damaged.IsEmpty: false } tile)
            {
                var before = layer.DrawnCount;
                Repair(cell, tile, isQueued: true);
                allowance -= 1 + (int)((layer.DrawnCount - before) / UsualEntriesPerTile);
            }
        }
    }

    /// <summary>
    /// Lays into the texture of the device the finished tiles that do not lie there yet, while the allowance lasts;
    /// where the cells do not fit in it, copies the tiles to the device by themselves.
    /// </summary>
    /// <param name="beforeFirst">Called once before the first is laid or copied, if any is.</param>
    public void LayAhead(GRContext device, CellRange cells, ref int allowance, Action beforeFirst)
    {
        if (OnDevice(device) is not { } sheet || !sheet.Fits(cells))
        {
            CopyAhead(device, cells, ref allowance, beforeFirst);
            return;
        }

        foreach (var cell in cells)
        {
            if (allowance > 0 && tiles.GetValueOrDefault(cell) is { IsLaid: false, HasPixels: true, Stamp: { } stamp }
                && !sheet.Holds(cell, stamp))
            {
                beforeFirst();
                Lay(sheet, cell);
                allowance--;
            }
        }
    }

    /// <summary>Takes over the tiles finished in the background, and counts those that are not.</summary>
    public int Collect()
    {
        var busy = 0;
        foreach (var tile in tiles.Values)
        {
            tile.Collect(wait: false);
            busy += tile.IsRendering ? 1 : 0;
        }

        return busy;
    }

    public void KeepOnly(CellRange cells)
    {
        foreach (var (cell, tile) in tiles)
        {
            if (!cells.Contains(cell))
            {
                tiles.Remove(cell);
                tile.Dispose();
            }
        }
    }

    public void Dispose()
    {
        KeepOnly(CellRange.Empty);
        DropLaid();
    }

    /// <summary>
    /// Takes the texture of the device from a sheet that it replaces, to lay its own tiles over the other's.
    /// </summary>
    public void TakeDeviceSheetOf(TileSheet other)
    {
        if (laid is not null || other.laid is not { } sheet)
        {
            return;
        }

        other.DropLaid(keep: true);
        sheet.Forget();
        laid = sheet;
    }

    private void DropLaid(bool keep = false)
    {
        foreach (var tile in tiles.Values)
        {
            tile.Lose();
        }

        if (!keep)
        {
            laid?.Dispose();
        }

        laid = null;
    }

    private Tile At((int X, int Y) cell) => tiles.TryGetValue(cell, out var tile) ? tile : tiles[cell] = new Tile();

    private SKRect ToPixels(SKRect area) =>
        new(area.Left * scale, -area.Bottom * scale, area.Right * scale, -area.Top * scale);

    private void Repair((int X, int Y) cell, Tile tile, bool isQueued = false)
    {
        var toTile = Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(-cell.X * TileSize, -cell.Y * TileSize, 0);
        var area = toTile.Flatten().Invert().MapRect(SKRect.Inflate(tile.Stale, Fringe, Fringe));
        tile.Repair(layer.Record(area, toTile, camera), isQueued);
    }
}
