namespace Zelvan.SDK.Presentation;

/// <summary>The looks between which a family of materials lets an element switch.</summary>
public enum SpriteMode
{
    Normal,
    Additive,
    Grayscale,
}
