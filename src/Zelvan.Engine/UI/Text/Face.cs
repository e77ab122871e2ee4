/*
 * Loads a font file once per file and slant, turns text into glyphs with HarfBuzz and supplies the
 * Skia fonts that draw them. Shape works in fractions of the font size, so its glyphs serve any
 * size, while At keeps one SKFont for each size asked for. Italics use the same file, skewed when
 * drawn.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zelvan.Engine;

/// <summary>One font file, ready to shape and to draw.</summary>
[ProcessWide]
internal sealed class Face
{
    /// <summary>
    /// Skia's y grows downwards, so a negative skew leans to the right: a point 10 above the
    /// baseline moves 2.
    /// </summary>
    private const float Slant = -0.2f;

    private static readonly Dictionary<(string File, bool Italic), Face> Loaded = [];

    // Without ligatures every character has a glyph of its own, which carets and per-glyph hooks count on.
    private static readonly Feature[] Features = [new(Tag.Parse("liga"), 0)];

    private readonly Dictionary<int, SKFont> sizes = [];
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly HarfBuzzSharp.Font shaper;
    private readonly SKTypeface typeface;
    private readonly bool italic;

    private Face(string file, bool italic)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "fonts", file + ".ttf");
        typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing", path);
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, 0);
        shaper = new(face);
        // Makes the shaper answer in font units, which Shape divides by the same number: 1024 of
        // 2048 units becomes 0.5.
        shaper.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);
        this.italic = italic;
    }

    public static Face Get(string file, bool italic) =>
        Loaded.TryGetValue((file, italic), out var face) ? face : Loaded[(file, italic)] = new(file, italic);

    /// <summary>
    /// Hinting and rounding to whole pixels are off so that drawn widths stay in proportion to the
    /// size, as the fractions from Shape assume.
    /// </summary>
    public SKFont At(int size) => sizes.TryGetValue(size, out var font) ? font : sizes[size] = new(typeface, size)
    {
        SkewX = italic ? Slant : 0,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
    };

    public void Shape(ReadOnlySpan<char> text, Color? tint, List<Glyph> glyphs)
    {
        if (text.IsEmpty)
        {
            return;
        }

        // The buffer is reused by every call, so old text must go first, and the script and
        // direction can be guessed only once the new text is in.
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        float em = typeface.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            // Cluster is the index in the text that the glyph came from; id 0 means that the face
            // lacks the character.
            var (id, character) = ((ushort)infos[i].Codepoint, text[(int)infos[i].Cluster]);

            // A character that the face lacks gets a square, where a picture can take its place.
            var advance = char.IsControl(character) ? 0 : id == 0 ? TextLayout.LineHeight : places[i].XAdvance / em;
            // Added to what the list already holds, which lets Markup join pieces of different
            // looks.
            glyphs.Add(new(this, id, character, advance, new Vector2(places[i].XOffset, places[i].YOffset) / em, tint));
        }
    }

    public void Prepare(char character, int size)
    {
        // The picture is thrown away; drawing it makes Skia render the glyph with the font that At
        // keeps. Create gives null for a size of 0, and then nothing is drawn.
        using var surface = SKSurface.Create(new SKImageInfo(size * 2, size * 2, SKColorType.Alpha8));
        using var paint = new SKPaint();
        surface?.Canvas.DrawText(character.ToString(), 0, size, SKTextAlign.Left, At(size), paint);
    }
}
