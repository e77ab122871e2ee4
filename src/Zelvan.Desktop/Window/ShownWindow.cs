using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>The game's window as the X server knows it: its connection, number, visual and depth.</summary>
internal readonly record struct ShownWindow(nint Display, nuint Number, nint Visual, uint Depth)
{
    // The fields of a window's attributes up to its visual: position, size, border and depth.
    private const int DepthOffset = 5 * sizeof(int);
    private const int VisualOffset = 6 * sizeof(int);

    /// <summary>Null where the window is not shown under X, or its attributes cannot be read.</summary>
    public static unsafe ShownWindow? Of(SDL_Window* shown)
    {
        var properties = SDL_GetWindowProperties(shown);
        nint display;
        fixed (byte* key = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
        {
            display = SDL_GetPointerProperty(properties, key, 0);
        }

        var number = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || number == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XGetWindowAttributes", out var read))
        {
            return null;
        }

        var attributes = stackalloc byte[256];
        return ((delegate* unmanaged<nint, nuint, byte*, int>)read)(display, number, attributes) == 0
            ? null
            : new ShownWindow(display, number, *(nint*)(attributes + VisualOffset), *(uint*)(attributes + DepthOffset));
    }
}
