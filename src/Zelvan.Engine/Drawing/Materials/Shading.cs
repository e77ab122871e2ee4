/*
 * Solid and Tinted each set up a paint from a colour and an optional material, and both compute
 * the shaded colour in Shade. Solid puts that colour into the paint itself. Tinted keeps only its
 * alpha there and carries the rest in a colour filter, taken from a shared cache. Both begin by
 * resetting the paint, so a caller's own settings must come afterwards.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Sets a paint up to do what a material asks for.</summary>
internal static class Shading
{
    private const int MostFilters = 512;

    private static readonly Vector3 Brightness = new(0.299f, 0.587f, 0.114f);

    [ProcessWide]
    private static readonly Dictionary<(SKColor Tint, Shader Shader), SKColorFilter> Filters = [];

    /// <summary>For shapes of one colour.</summary>
    public static void Solid(SKPaint paint, Color color, Material? material)
    {
        Reset(paint, material);
        paint.Color = Shade(color, material).ToSkia();
    }

    /// <summary>For images and vertex colours, which the tint multiplies.</summary>
    public static void Tinted(SKPaint paint, Color tint, Material? material)
    {
        Reset(paint, material);
        // Alpha goes into the paint and the filter gets an opaque tint, so a fading image keeps
        // using one cached filter.
        var color = Shade(tint, material).ToSkia();
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        // Additive and Blend have already had their effect in Reset and Shade, so they share the
        // filters of Normal.
        var shader = material?.Shader is Shader.Grey or Shader.Silhouette ? material.Shader : Shader.Normal;
        // The alphas are equal here, so this asks whether the tint is other than white; plain
        // white needs no filter.
        if (shader != Shader.Normal || color != paint.Color)
        {
            paint.ColorFilter = Filter(color.WithAlpha(255), shader);
        }
    }

    private static void Reset(SKPaint paint, Material? material)
    {
        paint.Reset();
        paint.IsAntialias = true;
        if (material?.Shader == Shader.Additive)
        {
            paint.BlendMode = SKBlendMode.Plus;
        }
    }

    private static Color Shade(Color color, Material? material)
    {
        if (material is null)
        {
            return color;
        }

        var given = new Vector3(color.R, color.G, color.B);
        var own = new Vector3(material.Color.R, material.Color.G, material.Color.B);
        var shaded = material.Shader switch
        {
            Shader.Grey => Vector3.Dot(given, Brightness) * own,
            Shader.Silhouette => own,
            Shader.Blend => Vector3.Lerp(given, own, material.GetFloat("_Blend")),
            _ => given * own,
        };
        return new Color(shaded.X, shaded.Y, shaded.Z, color.A * material.Color.A);
    }

    /// <summary>
    /// The cache owns the filters it returns, so callers must not dispose them.
    /// </summary>
    private static SKColorFilter Filter(SKColor tint, Shader shader)
    {
        if (Filters.TryGetValue((tint, shader), out var filter))
        {
            return filter;
        }

        if (Filters.Count == MostFilters)
        {
            foreach (var old in Filters.Values)
            {
                old.Dispose();
            }

            Filters.Clear();
        }

        return Filters[(tint, shader)] = shader switch
        {
            Shader.Grey => GreyFilter(tint.ToColor()),
            Shader.Silhouette => SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn),
            _ => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
        };
    }

    private static SKColorFilter GreyFilter(Color tint)
    {
        // Each output channel is the pixel's brightness times the tint: pure green under a red
        // tint of 0.5 gives 0.587 * 0.5 = 0.2935 red.
        var (r, g, b) = (Brightness * tint.R, Brightness * tint.G, Brightness * tint.B);
        return SKColorFilter.CreateColorMatrix(new[]
        {
            r.X, r.Y, r.Z, 0, 0,
            g.X, g.Y, g.Z, 0, 0,
            b.X, b.Y, b.Z, 0, 0,
            0, 0, 0, 1, 0,
        });
    }
}
