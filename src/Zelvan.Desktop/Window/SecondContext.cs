using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>
/// An OpenGL context that shares nothing with the window's, on a hidden window of the same pixel format, so that what
/// it draws is drawn as on the game's window.
/// </summary>
internal sealed unsafe class SecondContext : ISecondDevice
{
    // Large enough for the cells the draw programs are made in.
    private const int Side = 64;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private SecondContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Opens one beside the window's context, which stays current here; null where none opens.</summary>
    public static SecondContext? TryOpen(SDL_Window* shown, SDL_GLContextState* shownContext)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_UTILITY;
        SDL_Window* hidden = SDL_CreateWindow("", Side, Side, flags);
        SDL_GLContextState* context = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_MakeCurrent(shown, shownContext);
        if (context is not null)
        {
            return new SecondContext(hidden, context);
        }

        Log.Message($"No second OpenGL context: {SDL_GetError()}");
        SDL_DestroyWindow(hidden);
        return null;
    }

    public bool Enter() => SDL_GL_MakeCurrent(window, context);

    public void Leave() => SDL_GL_MakeCurrent(window, null);

    public nint Find(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
