using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>
/// Shows parts of an OpenGL window's back buffer, copied to the screen without a swap, so that the buffer keeps what
/// was drawn on it: a frame then draws and shows only what changed. Found only where the window is drawn by a renderer
/// in software, under GLX, which can copy parts; a software renderer's swap waits for no refresh of the display either.
/// </summary>
internal sealed unsafe class WindowParts
{
    private const int RendererAccelerated = 0x8186;

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    private WindowParts(nint display, nint drawable, nint copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>The parts of the window whose context is current, or null where they cannot be shown apart.</summary>
    public static WindowParts? TryFind(SDL_Window* window)
    {
        var (currentDisplay, currentDrawable) = (Find("glXGetCurrentDisplay"), Find("glXGetCurrentDrawable"));
        var extensions = Find("glXQueryExtensionsString");
        if (currentDisplay == 0 || currentDrawable == 0 || extensions == 0)
        {
            return null;
        }

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        if (display == 0 || drawable == 0)
        {
            return null;
        }

        var screen = (int)SDL_GetNumberProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensions)(display, screen)) ?? "";
        var listed = names.Split(' ');
        if (!listed.Contains("GLX_MESA_copy_sub_buffer") || !listed.Contains("GLX_MESA_query_renderer"))
        {
            return null;
        }

        // A renderer with a device of its own swaps in time with the display, which copies do not.
        uint accelerated = 1;
        var query = (delegate* unmanaged<int, uint*, int>)Find("glXQueryCurrentRendererIntegerMESA");
        var copy = Find("glXCopySubBufferMESA");
        return query is not null && copy != 0 && query(RendererAccelerated, &accelerated) != 0 && accelerated == 0
            ? new WindowParts(display, drawable, copy)
            : null;
    }

    /// <summary>Shows these parts of the back buffer, given in pixels from the top left of a window of that size.</summary>
    public void Show(IReadOnlyList<SKRectI> areas, SKSizeI size)
    {
        foreach (var drawn in areas)
        {
            var area = SKRectI.Intersect(drawn, SKRectI.Create(size));
            if (!area.IsEmpty)
            {
                copy(display, drawable, area.Left, size.Height - area.Bottom, area.Width, area.Height);
            }
        }
    }

    private static nint Find(string name) => SDL_GL_GetProcAddress(name);
}
