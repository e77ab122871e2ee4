/*
 * Copies each frame from a memory surface it owns to the window's surface, converted to that
 * surface's pixel format, and has SDL show it.
 */
using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>Shows frames drawn in memory.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private readonly MemorySurface surface = new();

    public SDL_Window* Window => window;

    public DrawSurface Surface => surface;

    public static SoftwarePresenter? TryOpen(WindowRequest request)
    {
        // Set before Present first asks for the window's surface, so that SDL does not put that
        // surface on a 3D renderer.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Window* window = request.Open();
        return window is null ? null : new SoftwarePresenter(window);
    }

    public void Present()
    {
        // Asked for anew each frame, since a resize makes the earlier surface invalid.
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        // In the middle of a resize the two sizes differ for a frame.
        SDL_ConvertPixels(
            Math.Min(Screen.Width, target->w), Math.Min(Screen.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, surface.Pixels, Screen.Width * 4,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface.Dispose();
        // Frees the window's surface too, which SDL owns.
        SDL_DestroyWindow(window);
    }
}
