using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Draws a smooth line through points in the object's own plane.</summary>
public sealed class LineRenderer : Renderer
{
    private SKPath? path;

    public Vector3[] Points
    {
        get;
        set
        {
            path?.Dispose();
            path = null;
            Change(ref field, value);
        }
    } = [];

    /// <summary>Whether the line returns to its first point.</summary>
    public bool Loop { get; set; }

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public float Width
    {
        get;
        set => Change(ref field, value);
    } = 0.02f;

    /// <summary>Keeps the line from fading away in a distant view; at most 1.</summary>
    public float MinPixels { get; set; }

    /// <summary>Keeps the line from burying details in a close view.</summary>
    public float MaxPixels { get; set; } = float.MaxValue;

    internal override Bounds LocalBounds
    {
        get
        {
            var box = Boxes.Around(Points);
            return new Bounds(box.Center, box.Size + new Vector3(Width, Width, 0));
        }
    }

    private protected override bool IsCacheable => true;

    private protected override Appearance Appearance => new(LocalBounds, null);

    internal override void Draw(DrawContext context)
    {
        if (Points.Length < 2)
        {
            return;
        }

        var pen = context.Solid(Color, Material);
        pen.IsStroke = true;
        pen.StrokeJoin = SKStrokeJoin.Round;
        pen.StrokeCap = Loop ? SKStrokeCap.Butt : SKStrokeCap.Round;
        pen.StrokeWidth = Math.Clamp(Width * context.PixelScale, MinPixels, MaxPixels) / context.PixelScale;
        context.Canvas.DrawPath(path ??= MakePath(), pen);
    }

    internal override void Prepare()
    {
        if (Points.Length >= 2)
        {
            path ??= MakePath();
        }
    }

    // Point by point: a picture makes thousands of outlines at once, and copies of their points would be garbage.
    private SKPath MakePath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].ToSkia());
        foreach (var point in Points.AsSpan(1))
        {
            builder.LineTo(point.ToSkia());
        }

        if (Loop)
        {
            builder.Close();
        }

        return builder.Detach();
    }
}
