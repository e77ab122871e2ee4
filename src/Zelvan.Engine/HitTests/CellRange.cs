/*
 * Turns an area into the grid cells it touches and walks them row by row in a foreach without
 * allocating.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A block of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Top, int Right, int Bottom)
{
    /// <summary>
    /// Right lies one below Left, so Count is 0 and the first MoveNext returns false.
    /// </summary>
    public static readonly CellRange Empty = new(0, 0, -1, -1);

    public long Count => (Right - Left + 1L) * (Bottom - Top + 1L);

    /// <summary>
    /// Floor, not a bare cast, keeps cells apart around zero: with cells of 0.5, -0.2 falls in cell
    /// -1 and 0.2 in cell 0.
    /// </summary>
    public static CellRange Covering(SKRect area, float cellSize) => new(
        (int)MathF.Floor(area.Left / cellSize),
        (int)MathF.Floor(area.Top / cellSize),
        (int)MathF.Floor(area.Right / cellSize),
        (int)MathF.Floor(area.Bottom / cellSize));

    public bool Contains((int X, int Y) cell) => cell.X >= Left && cell.X <= Right && cell.Y >= Top && cell.Y <= Bottom;

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(CellRange range)
    {
        /// <summary>
        /// One before the first cell, since MoveNext steps before Current is read.
        /// </summary>
        private int x = range.Left - 1;
        private int y = range.Top;

        public readonly (int X, int Y) Current => (x, y);

        public bool MoveNext()
        {
            if (++x > range.Right)
            {
                (x, y) = (range.Left, y + 1);
            }

            // Past the last row y exceeds Bottom, which ends the walk.
            return range.Contains(Current);
        }
    }
}
