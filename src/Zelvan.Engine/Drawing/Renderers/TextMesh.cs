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

    internal override void Draw(DrawContext context)
    {
        var font = Font.FaceOf(FontStyle.Normal).At(FontSize);
        if (letters is null || shaped != (Value, Font, FontSize))
        {
            letters?.Dispose();
            letters = font.GetTextPath(Value, new SKPoint(-font.MeasureText(Value) / 2, font.Metrics.CapHeight / 2));
            shaped = (Value, Font, FontSize);
        }

        // Letters are designed with y downwards.
        context.Canvas.Scale(1, -1);
        if (OutlineWidth > 0)
        {
            var pen = context.Solid(OutlineColor, Material);
            (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, 2 * OutlineWidth, SKStrokeJoin.Round);
            context.Canvas.DrawPath(letters, pen);
        }

        context.Canvas.DrawPath(letters, context.Solid(Color, Material));
    }
}
