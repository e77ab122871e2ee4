using SDL;

namespace Zelvan.Desktop;

/// <summary>A window together with one way of getting drawn frames into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    DrawSurface Surface { get; }

    void Present();

    /// <summary>Call when the window has been uncovered and the screen may have lost what it showed.</summary>
    void Exposed()
    {
    }

    /// <summary>Call when the window's size in pixels has changed, before the next frame is drawn.</summary>
    void Resized()
    {
    }

    /// <summary>Shows each frame for so many of the display's refreshes, where it waits for them.</summary>
    void Pace(int refreshesPerFrame)
    {
    }
}
