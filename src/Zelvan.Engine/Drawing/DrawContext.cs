using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>What a renderer draws with. Coordinates are those of the last <see cref="SetTransform"/>, y up.</summary>
internal sealed partial class DrawContext
{
    private readonly SKPaint paint = new();
    private GRContext? device;
    private DrawList? frame;
    private int place;
    private Matrix4x4 worldToPixels;
    private Matrix4x4 localToWorld;
    private Matrix4x4 localToPixels;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Null while overlays are drawn, whose world is the screen.</summary>
    public Camera? Camera { get; private set; }

    public DrawPurpose Purpose { get; private set; }

    /// <summary>Pixels per local unit, along the axis that is stretched most.</summary>
    public float PixelScale => Math.Max(AxisScale.X, AxisScale.Y);

    /// <summary>What the last <see cref="SetTransform"/> set.</summary>
    public Matrix4x4 LocalToWorld => localToWorld;

    private Vector2 AxisScale { get; set; }

    /// <param name="device">What the frame is drawn by, when the canvas does not tell.</param>
    public void Begin(
        SKCanvas canvas, Camera? camera, in Matrix4x4 toPixels, DrawPurpose purpose, GRContext? device = null)
    {
        Canvas = canvas;
        frame = null;
        this.device = device ?? canvas.Context as GRContext;
        Camera = camera;
        worldToPixels = toPixels;
        Purpose = purpose;
    }

    /// <summary>Whether screen pixels lie wholly under what the frame draws later; never outside a frame's play.</summary>
    public bool IsHidden(SKRectI pixels) => frame?.IsHiddenAfter(place, pixels) == true;

    /// <summary>Tells what is drawn next where it stands in a frame; null for drawing outside one.</summary>
    public void Under(DrawList? frame, int place) => (this.frame, this.place) = (frame, place);

    public void SetTransform(in Matrix4x4 toWorld)
    {
        localToWorld = toWorld;
        localToPixels = toWorld * worldToPixels;
        var flat = localToPixels.Flatten();
        Canvas.SetMatrix(flat);
        AxisScale = new Vector2(
            new Vector2(flat.ScaleX, flat.SkewY).Length(),
            new Vector2(flat.SkewX, flat.ScaleY).Length()) / Math.Max(Math.Abs(flat.Persp2), 1e-6f);
    }

    public SKPoint ToLocal(Vector2 world) => localToWorld.Flatten().Invert().MapPoint(world.X, world.Y);

    /// <summary>The shared paint, reset and set up to fill smoothly with one colour.</summary>
    public SKPaint Solid(Color color, Material? material)
    {
        Shading.Solid(paint, color, material);
        return paint;
    }

    /// <summary>The shared paint, reset and set up to draw an image or vertex colours under a tint.</summary>
    public SKPaint Tinted(Color tint, Material? material)
    {
        Shading.Tinted(paint, tint, material);
        return paint;
    }

    public void FillRect(Rect rect, Color color, Material? material) =>
        Canvas.DrawRect(rect.X, rect.Y, rect.Width, rect.Height, Solid(color, material));
}
