/*
 * Keeps a rectangle as its least corner and size, from which edges, corners and centre are
 * computed on each call.
 */
namespace Zelvan.Engine;

/// <summary>An axis-aligned rectangle from its least corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly float XMin => X;

    public readonly float YMin => Y;

    public readonly float XMax => X + Width;

    public readonly float YMax => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(XMax, YMax);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + (Size / 2);

    /// <summary>
    /// The corners are not sorted: if max lies below min the size is negative, and Contains is
    /// false for all points.
    /// </summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>The least edges are inside, the greatest are not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>
    /// The margin goes on each side, so X 0 and width 10 with margin 2 become X -2 and width 14.
    /// </summary>
    public readonly Rect Inflate(float margin) => FromCenter(Center, Size + new Vector2(2 * margin));
}
