using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// The tiles of a sheet laid side by side in one large texture of the device, so that a frame draws what it shows of
/// them in a draw or two from one texture. A tile lies in the slot of its cell modulo the columns and rows, so a view
/// that pans lays only the tiles that come into it; a repaired tile is rendered again in main memory and laid over its
/// old pixels, so nothing is read back from the device.
/// </summary>
internal sealed class DeviceSheet : IDisposable
{
    private readonly SKSurface surface;
    private readonly ((int X, int Y) Cell, uint Stamp)?[,] slots;
    private SKImage? image;

    /// <summary>Null where the device cannot make a texture so large.</summary>
    public static DeviceSheet? TryCreate(GRContext device, int columns, int rows)
    {
        var info = new SKImageInfo(columns * TileSheet.TileSize, rows * TileSheet.TileSize, SKColorType.Rgba8888);
        return SKSurface.Create(device, budgeted: false, info) is { } surface ? new(device, surface, columns, rows) : null;
    }

    private DeviceSheet(GRContext device, SKSurface surface, int columns, int rows)
    {
        Device = device;
        this.surface = surface;
        slots = new ((int, int), uint)?[columns, rows];
    }

    public GRContext Device { get; }

    public int Columns => slots.GetLength(0);

    public int Rows => slots.GetLength(1);

    public bool Fits(CellRange cells) => cells.Right - cells.Left < Columns && cells.Bottom - cells.Top < Rows;

    /// <summary>Whether the tile of the cell lies in its slot with the pixels that the stamp names.</summary>
    public bool Holds((int X, int Y) cell, uint stamp) => slots[Column(cell.X), Row(cell.Y)] == (cell, stamp);

    /// <summary>Copies the pixels of a tile into its slot, over what was there; gives the cell that the slot held.</summary>
    public (int X, int Y)? Lay((int X, int Y) cell, SKImage tile, uint stamp)
    {
        // Drawn on while the last picture of it was still held, the texture would be copied whole first.
        image?.Dispose();
        image = null;
        var (column, row) = (Column(cell.X), Row(cell.Y));

        // Drawn as it is, the tile's pixels would also stay on the device in the cache of uploaded images.
        using var uploaded = tile.IsTextureBacked ? null : tile.ToTextureImage(Device, mipmapped: false, budgeted: false);
        var (x, y) = (column * TileSheet.TileSize, row * TileSheet.TileSize);
        surface.Canvas.DrawImage(uploaded ?? tile, x, y, SkiaConversions.Exact, SkiaConversions.Replacing);
        var before = slots[column, row]?.Cell;
        slots[column, row] = (cell, stamp);
        return before;
    }

    /// <summary>
    /// Draws the tiles of a block of cells that it holds, each part of the block that lies together in the texture at
    /// once, where <paramref name="onScreen"/> puts their cells.
    /// </summary>
    public void Draw(SKCanvas canvas, CellRange cells, Func<(int X, int Y), SKRect> onScreen, SKSamplingOptions sampling)
    {
        image ??= surface.Snapshot();
        var (column, row) = (Column(cells.Left), Row(cells.Top));
        var (width, height) = (cells.Right - cells.Left + 1, cells.Bottom - cells.Top + 1);
        var (left, top) = (Math.Min(width, Columns - column), Math.Min(height, Rows - row));
        Part(cells.Left, cells.Top, left, top);
        Part(cells.Left + left, cells.Top, width - left, top);
        Part(cells.Left, cells.Top + top, left, height - top);
        Part(cells.Left + left, cells.Top + top, width - left, height - top);

        void Part(int x, int y, int across, int down)
        {
            if (across <= 0 || down <= 0)
            {
                return;
            }

            var size = TileSheet.TileSize;
            var source = SKRect.Create(Column(x) * size, Row(y) * size, across * size, down * size);
            var place = SKRect.Union(onScreen((x, y)), onScreen((x + across - 1, y + down - 1)));
            canvas.DrawImage(image, source, place, sampling);
        }
    }

    /// <summary>Lets every slot count as empty, its pixels to be laid over.</summary>
    public void Forget() => Array.Clear(slots);

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }

    private int Column(int x) => ((x % Columns) + Columns) % Columns;

    private int Row(int y) => ((y % Rows) + Rows) % Rows;
}

