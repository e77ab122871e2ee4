namespace Zelvan.Engine;

/// <summary>Draws a shifted copy under the letters of the text beside it.</summary>
public class Shadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);

    public Vector2 Offset { get; set; } = new(0, -2);
}
