using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>Shows frames drawn with OpenGL.</summary>
internal sealed unsafe class OpenGLPresenter(
    SDL_Window* window,
    SDL_GLContextState* context,
    OpenGLSurface surface,
    (WindowParts? Copied, SharedImage? Shared) parts,
    OwnConnection? own)
    : IPresenter
{
    private const int FramesBetweenSweeps = 4;

    private int refreshesPerFrame = 1;
    private bool isExposed;

    public SDL_Window* Window => window;

    public DrawSurface Surface => surface;

    public static OpenGLPresenter? TryOpen(WindowRequest request)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_Window* window = request.Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);

        // Under X the second contexts have a connection of their own, or there are none: the software driver serves
        // the contexts of one connection together, and is not safe with two of them drawing at once on two threads.
        var isX = SDL_GetCurrentVideoDriver() == "x11";
        var own = context is not null && isX ? OwnConnection.TryFind(window) : null;
        Func<ISecondDevice?> second = own is not null ? own.NewContext
            : isX ? () => null
            : () => SecondContext.TryOpen(window, context);
        // What changed is put on the window straight from where the frame is kept, where the server shares memory.
        var parts = context is null ? null : WindowParts.TryFind(window);
        var shared = parts is not null && isX ? SharedImage.TryFind(window) : null;
        if (context is not null
            && OpenGLSurface.TryCreate(name => SDL_GL_GetProcAddress(name), second, parts is not null) is { } surface)
        {
            SDL_GL_SetSwapInterval(1);
            surface.ShowsKeptStraight = shared is not null;
            return new OpenGLPresenter(window, context, surface, (parts, shared), own);
        }

        Log.Message($"No OpenGL, drawing in software: {SDL_GetError()}");
        shared?.Dispose();
        own?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public void Present()
    {
        own?.EndWhenDone();
        Show();
        surface.Presented();

        // Frames that show nothing anew sweep too: a screen at rest after a window closed would keep its textures.
        if (Time.Frame % FramesBetweenSweeps == 1)
        {
            surface.DropSpareTextures();
        }
    }

    public void Exposed() => isExposed = true;

    // A window shown in parts is never swapped, and the driver learns of a new size only as it swaps: without one,
    // whole frames would still go to buffers of the old size, shown shifted and under the old pixels.
    public void Resized()
    {
        if (parts.Copied is null)
        {
            return;
        }

        SDL_GL_SwapWindow(window);
        surface.DrawnOver();
    }

    // The window still shows the frame before, and what is behind it has not been drawn; or nothing changed, and
    // nothing has covered the window since it was shown.
    private void Show()
    {
        if (surface.IsHeld || (surface.IsUnchanged && !isExposed))
        {
            return;
        }

        var size = new SKSizeI(Screen.Width, Screen.Height);
        var areas = isExposed ? [SKRectI.Create(size)] : surface.DrawnAreas;
        if (surface.IsWindowBehind)
        {
            ShowKept(areas, size);
        }
        else if (parts.Copied is not { } copied)
        {
            SDL_GL_SwapWindow(window);
        }
        else
        {
            copied.Show(areas, size);
        }

        isExposed = false;
    }

    // Where the server will not take the image of a new size, the frames after go by way of the window again, drawn
    // whole on it first.
    private void ShowKept(IReadOnlyList<SKRectI> areas, SKSizeI size)
    {
        if (parts.Shared?.Show(surface, areas, size) is not true)
        {
            surface.ShowsKeptStraight = false;
            surface.DrawnOver();
        }
    }

    public void Pace(int refreshesPerFrame)
    {
        if (refreshesPerFrame != this.refreshesPerFrame && SDL_GL_SetSwapInterval(refreshesPerFrame))
        {
            this.refreshesPerFrame = refreshesPerFrame;
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        parts.Shared?.Dispose();
        own?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
