namespace Zelvan.Game.Tests;

/// <summary>Ground drawn as rows of text, the first row at z = 0: '#' is closed, '~' is ground of kind 1.</summary>
internal sealed class CellGrid(params string[] rows) : INavigationGrid
{
    public Vector2Int Size { get; } = new(rows[0].Length, rows.Length);

    public static CellGrid Open(int width, int depth) =>
        new([.. Enumerable.Repeat(new string('.', width), depth)]);

    public int AreaOf(int x, int y) => rows[y][x] switch
    {
        '#' => -1,
        '~' => 1,
        _ => 0,
    };

    public Vector3 CellToWorld(Vector2Int cell) => new(cell.X, 0, cell.Y);

    public Vector2Int WorldToCell(Vector3 point) =>
        new((int)MathF.Round(point.X), (int)MathF.Round(point.Z));
}
