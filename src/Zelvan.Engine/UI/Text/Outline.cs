namespace Zelvan.Engine;

/// <summary>Draws a line around the letters of the text beside it.</summary>
public class Outline : Component
{
    public Color Color { get; set; } = Color.Black;

    public float Width { get; set; } = 2;
}
