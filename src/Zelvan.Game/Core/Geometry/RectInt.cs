namespace Zelvan.SDK.Core;

/// <summary>A rectangle of whole cells: x and y of its first cell, and how many cells it spans.</summary>
public record struct RectInt(int X, int Y, int Width, int Height)
{
    public readonly int XMin => X;

    public readonly int YMin => Y;

    public readonly int XMax => X + Width;

    public readonly int YMax => Y + Height;
}
