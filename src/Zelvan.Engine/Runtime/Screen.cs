namespace Zelvan.Engine;

/// <summary>The window's drawing area in pixels; screen points count from its lower left corner.</summary>
public static class Screen
{
    private const float UsualDpi = 96;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    /// <summary>Pixels per inch; never 0.</summary>
    public static float Dpi { get; private set; } = UsualDpi;

    public static Vector2 Size => new(Width, Height);

    public static bool IsLandscape => Width > Height;

    /// <summary>Asks the host to keep the display from sleeping.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Called by the host when the window changes.</summary>
    public static void Resize(int width, int height, float density = 1) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), UsualDpi * (density > 0 ? density : 1));
}
