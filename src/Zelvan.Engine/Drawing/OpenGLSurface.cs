using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Draws into the window of the current OpenGL context, which needs 8 stencil bits.</summary>
public sealed class OpenGLSurface : DrawSurface
{
    private const uint Rgba8 = 0x8058;

    // Left alone, Skia keeps textures that are no longer used until they add up to a quarter of a gigabyte.
    private const long ScreensOfTextures = 7;
    private const int LeastPixels = 1280 * 720;
    private const int SpareMilliseconds = 100;

    // The size of each sheet of letters; Skia adds sheets as it needs them.
    private const int GlyphSheetBytes = 1 << 20;

    // What glGetString names the driver by: its vendor, renderer and version.
    private static readonly uint[] DriverNames = [0x1F00, 0x1F01, 0x1F02];

    private readonly GRContext context;
    private readonly unsafe delegate* unmanaged<void> flush;
    private readonly bool keepsWindow;

    // A frame that renders and uploads large art at once stalls for tens of milliseconds.
    private unsafe OpenGLSurface(
        GRContext context, nint flush, Func<ISecondDevice?>? openSecond, bool keepsWindow, string driver)
    {
        this.context = context;
        this.flush = (delegate* unmanaged<void>)flush;
        this.keepsWindow = keepsWindow;
        Driver = driver;
        WaitsForArt = true;
        if (openSecond is not null)
        {
            WarmUpPrograms(openSecond, driver);
        }
    }

    // The window's own pixels are lost with every swap. Where it is shown without one they last, but frames are still
    // drawn on a sheet: drawn on the window, whose rows run upwards, smoothed edges come out a step lighter or darker
    // here and there.
    private protected override SKSurface Keeper => Spare;

    private protected override bool KeepsWindow => keepsWindow;

    /// <summary>The vendor, renderer and version of the driver that draws.</summary>
    public string Driver { get; }

    private protected override GRContext Device => context;

    private protected override bool IsShownLater => true;

    /// <summary>Null when the context is not good enough to draw with.</summary>
    /// <param name="openSecond">
    /// Opens a second context, in which the draw programs are made on a first start; none are made without it.
    /// </param>
    /// <param name="keepsWindow">
    /// Whether the window's pixels last from one frame to the next, as where it is shown by copying the
    /// <see cref="DrawSurface.DrawnAreas"/> to the screen, never swapped: frames then copy only what changed to it.
    /// </param>
    public static OpenGLSurface? TryCreate(
        Func<string, nint> findFunction, Func<ISecondDevice?>? openSecond = null, bool keepsWindow = false) =>
        CreateDevice(findFunction) is { } context
            ? new OpenGLSurface(context, findFunction("glFlush"), openSecond, keepsWindow, NameOfDriver(findFunction))
            : null;

    /// <summary>Skia's device for the current OpenGL context, or null where it is not good enough.</summary>
    internal static GRContext? CreateDevice(Func<string, nint> findFunction)
    {
        // Some loaders answer any name, and Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));

        // Without stencils Skia draws the few paths that reach the device as masks on the processor, in place of a
        // multisampled atlas with its stencil, which a software device keeps in main memory: some 14 MB of it.
        var options = new GRContextOptions
        {
            GlyphCacheTextureMaximumBytes = GlyphSheetBytes,
            AvoidStencilBuffers = true,
        };
        return functions is null ? null : GRContext.CreateGl(functions, options);
    }

    // The vendor, renderer and version of the current context's driver; another build of the driver, or another device,
    // compiles its programs anew.
    private static unsafe string NameOfDriver(Func<string, nint> findFunction)
    {
        var getString = (delegate* unmanaged<uint, byte*>)findFunction("glGetString");
        if (getString is null)
        {
            return "";
        }

        var names = new List<string>();
        foreach (var name in DriverNames)
        {
            names.Add(Marshal.PtrToStringUTF8((nint)getString(name)) ?? "");
        }

        return string.Join(" / ", names);
    }

    /// <summary>The window's own pixels, of the current context, as a surface of its device.</summary>
    internal static SKSurface OnWindow(GRContext context, SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>A sheet of the device's that frames draw on before they copy it to the window.</summary>
    internal static SKSurface Sheet(GRContext context, SKSizeI size) =>
        SKSurface.Create(context, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));

    /// <summary>Frees the textures that were not drawn lately; Skia keeps them even when their image is gone.</summary>
    public void DropSpareTextures() => context.PurgeUnusedResources(SpareMilliseconds);

    public override void Dispose()
    {
        base.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
    }

    // Skia hands its drawing over without flushing, and a software device then draws it only when the frame is shown:
    // flushed, it draws on its own threads while the program goes on.
    private protected override unsafe void Submit()
    {
        if (flush is not null)
        {
            flush();
        }
    }

    private protected override SKSurface CreateSpare(SKSizeI size) => Sheet(context, size);

    private protected override SKSurface Create(SKSizeI size)
    {
        context.SetResourceCacheLimit(
            ScreensOfTextures * Math.Max(size.Width * size.Height, LeastPixels) * sizeof(uint));
        return OnWindow(context, size);
    }
}
