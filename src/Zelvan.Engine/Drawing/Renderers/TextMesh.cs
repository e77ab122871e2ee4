/*
 * Turns a string into glyph outlines and fills them, over an optional stroke. The bounds and the
 * drawing both go through Letters, which rebuilds its cached path only when the text, font or size
 * differs from what was last shaped. Colours and outline width are read afresh, so changing them
 * reshapes nothing.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A line of text in the world, centred on its object.</summary>
public sealed class TextMesh : Renderer
{
    private (string Value, Font Font, int Size) shaped;
    private SKPath? letters;

    public string Value { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    /// <summary>In local units.</summary>
    public int FontSize { get; set; } = 32;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    private protected override Appearance Appearance
    {
        get
        {
            var box = Letters.Bounds;
            // Negating the bottom flips y: a path box from -20 down to 4 becomes -4 up to 20.
            return new(new Rect(box.Left, -box.Bottom, box.Width, box.Height).Inflate(OutlineWidth), null);
        }
    }

    private SKPath Letters
    {
        get
        {
            if (letters is null || shaped != (Value, Font, FontSize))
            {
                var font = Font.FaceOf(FontStyle.Normal).At(FontSize);
                // The baseline lies half a capital's height below the origin, so capitals, not
                // descenders, are centred.
                var start = new SKPoint(-font.MeasureText(Value) / 2, font.Metrics.CapHeight / 2);
                letters?.Dispose();
                letters = font.GetTextPath(Value, start);
                shaped = (Value, Font, FontSize);
            }

            return letters;
        }
    }

    internal override void Draw(DrawContext context)
    {
        // Letters are designed with y downwards.
        context.Canvas.Scale(1, -1);
        if (OutlineWidth > 0)
        {
            // The stroke straddles the letters' edge, so it is twice as wide, and the later fill
            // covers its inner half.
            var pen = context.Solid(OutlineColor, Material);
            (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, 2 * OutlineWidth, SKStrokeJoin.Round);
            context.Canvas.DrawPath(Letters, pen);
        }

        context.Canvas.DrawPath(Letters, context.Solid(Color, Material));
    }
}
