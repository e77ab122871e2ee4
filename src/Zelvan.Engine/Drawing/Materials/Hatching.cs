using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>The stripes of <see cref="Shader.Pattern"/>.</summary>
internal static class Hatching
{
    private const float ShortestPeriodPixels = 9;
    private const float StripeShare = 0.42f;

    public static SKShader Make(Material material, DrawContext context)
    {
        // Periods are powers of two in world units, so that stripes stay where they are and divide as the
        // view closes in.
        var period = MathF.Pow(2, MathF.Ceiling(MathF.Log2(ShortestPeriodPixels / context.PixelScale)));
        var blur = 1 / (period * context.PixelScale);
        var start = context.ToLocal(Vector2.Zero);
        var end = context.ToLocal(new Vector2(1, -1) * (period / MathF.Sqrt(2)));
        var (ground, stripe) = (material.Color.ToSkia(), material.GetColor("_Stripe").ToSkia());
        return SKShader.CreateLinearGradient(
            start,
            end,
            [ground, stripe, stripe, ground, ground],
            [0, blur, StripeShare, StripeShare + blur, 1],
            SKShaderTileMode.Repeat);
    }
}
