using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>The window that is wanted, however it ends up being drawn.</summary>
internal readonly record struct WindowRequest(string Title, int Width, int Height)
{
    /// <summary>The same window, reduced to fit the given bounds.</summary>
    public WindowRequest Within(SDL_Rect bounds) =>
        this with { Width = Math.Min(Width, Math.Max(bounds.w, 1)), Height = Math.Min(Height, Math.Max(bounds.h, 1)) };

    public unsafe SDL_Window* Open(SDL_WindowFlags extra = 0) => SDL_CreateWindow(
        Title,
        Width,
        Height,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN | extra);
}
