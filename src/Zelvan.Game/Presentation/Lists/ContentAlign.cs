namespace Zelvan.SDK.Presentation;

/// <summary>The side of a row at which a scroll list starts its columns.</summary>
public enum ContentAlign
{
    Left,
    Center,
    Right,
}
