/*
 * Gives tests a Skia GPU context over an OpenGL context that has no window surface. The
 * constructor goes through EGL in a fixed order: display, initialisation, choice of API, context,
 * making it current, and then Skia's interface on top. Tests draw through Device, and Dispose
 * takes the same things down in reverse.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvan.Engine.Tests;

/// <summary>
/// An OpenGL device without a window or a display, of the kind that draws the program's window. It is current on the
/// thread that made it, which alone may use it.
/// </summary>
internal sealed class OffscreenDevice : IDisposable
{
    private const int SurfacelessPlatform = 0x31DD;
    private const uint OpenGLApi = 0x30A2;
    private const int EndOfList = 0x3038;

    private readonly nint library = NativeLibrary.Load("libEGL.so.1");
    private readonly nint display;
    private readonly nint context;

    public OffscreenDevice()
    {
        display = Function<GetPlatformDisplay>("eglGetPlatformDisplay")(SurfacelessPlatform, 0, 0);
        int[] noAttributes = [EndOfList];
        // The order matters: a display must be initialised before it is used, and EGL makes
        // contexts for OpenGL ES unless another API is bound first. The chain stops at the first
        // call that fails.
        if (display == 0 || !Function<Initialize>("eglInitialize")(display, out _, out _)
            || !Function<BindApi>("eglBindAPI")(OpenGLApi))
        {
            throw new InvalidOperationException("No display without a window.");
        }

        // No configuration is needed for a context that draws only into textures.
        context = Function<CreateContext>("eglCreateContext")(display, 0, 0, noAttributes);
        if (context == 0 || !Function<MakeCurrent>("eglMakeCurrent")(display, 0, 0, context))
        {
            throw new InvalidOperationException("No OpenGL context without a window.");
        }

        var find = Function<GetProcAddress>("eglGetProcAddress");
        // Skia asks for its entry points by name. Names that begin with egl are answered with 0,
        // so it takes them as absent, and the rest come from the driver.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : find(name));
        Device = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot draw with it.");
    }

    private delegate nint GetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [return: MarshalAs(UnmanagedType.U1)]
    private delegate bool Initialize(nint display, out int major, out int minor);

    [return: MarshalAs(UnmanagedType.U1)]
    private delegate bool BindApi(uint api);

    private delegate nint CreateContext(nint display, nint configuration, nint shared, int[] attributes);

    [return: MarshalAs(UnmanagedType.U1)]
    private delegate bool MakeCurrent(nint display, nint draw, nint read, nint context);

    [return: MarshalAs(UnmanagedType.U1)]
    private delegate bool DestroyContext(nint display, nint context);

    [return: MarshalAs(UnmanagedType.U1)]
    private delegate bool Terminate(nint display);

    private delegate nint GetProcAddress([MarshalAs(UnmanagedType.LPStr)] string name);

    public GRContext Device { get; }

    public void Dispose()
    {
        // Skia goes first, while its OpenGL context is still current and can free what it made.
        // The context is then released from the thread, since EGL puts off destroying one that is
        // current. The library goes last because the calls before it run code inside it.
        Device.Dispose();
        Function<MakeCurrent>("eglMakeCurrent")(display, 0, 0, 0);
        Function<DestroyContext>("eglDestroyContext")(display, context);
        Function<Terminate>("eglTerminate")(display);
        NativeLibrary.Free(library);
    }

    /// <summary>
    /// Looks the export up by name at each call. T has to match the native signature, as nothing
    /// checks it.
    /// </summary>
    private T Function<T>(string name)
        where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
}
