namespace Zelvan.Engine;

/// <summary>A pair of whole coordinates.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);
}
