using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>The window that is wanted, however it ends up being drawn.</summary>
internal readonly record struct WindowRequest(string Title, int Width, int Height)
{
    public unsafe SDL_Window* Open(SDL_WindowFlags extra = 0) => SDL_CreateWindow(
        Title,
        Width,
        Height,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN | extra);
}
