namespace Zelvan.Engine;

/// <summary>Drawing straight onto the finished frame, in screen pixels with y downwards.</summary>
public static class Immediate
{
    private static DrawContext? context;

    /// <summary>The repaint pass: raised once for each drawn frame. Outside it nothing can be drawn.</summary>
    public static event Action? Repainting;

    public static bool IsRepainting => context is not null;

    /// <summary>The current interface colour.</summary>
    public static Color Color { get; set; } = Color.White;

    internal static bool IsInUse => Repainting is not null;

    public static void DrawTexture(Rect rect, Texture texture, Rect uv, Color tint, Material? material) =>
        context?.DrawTexture(texture, Upright(rect), uv, tint, material);

    public static void FillRect(Rect rect) => context?.FillRect(Upright(rect), Color, null);

    internal static void Repaint(DrawContext drawing)
    {
        var saved = drawing.Canvas.Save();
        drawing.SetTransform(Matrix4x4.Identity);
        context = drawing;
        try
        {
            Repainting?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        context = null;
        drawing.Canvas.RestoreToCount(saved);
    }

    private static Rect Upright(Rect rect) => rect with { Y = Screen.Height - rect.YMax };
}
