using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>The growing disc of <see cref="Shader.Sweep"/>.</summary>
internal static class PaintSweep
{
    // From a corner the disc has to cross the square's diagonal.
    private const float Reach = 1.42f;

    /// <summary>Limits drawing to the disc; the caller restores the canvas.</summary>
    public static void Clip(Material material, DrawContext context)
    {
        var centre = context.ToLocal(new Vector2(material.GetFloat("_DeltaX"), material.GetFloat("_DeltaY")));
        var radius = material.GetFloat("_Slide") * Reach;
        var square = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using var disc = new SKRoundRect(square, radius);
        context.Canvas.ClipRoundRect(disc, antialias: true);
    }

    public static Texture? TextureOf(Material material) =>
        material.Color.A > 0 ? null : material.GetTexture("_SecondTex");
}
