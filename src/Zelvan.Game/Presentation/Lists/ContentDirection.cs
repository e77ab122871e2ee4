namespace Zelvan.SDK.Presentation;

/// <summary>The direction in which the rows of a scroll list follow each other.</summary>
public enum ContentDirection
{
    Down,
    Up,
    Right,
    Left,
}
