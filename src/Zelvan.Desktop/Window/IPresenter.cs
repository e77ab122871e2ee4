using SDL;

namespace Zelvan.Desktop;

/// <summary>A window together with one way of getting drawn frames into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    DrawSurface Surface { get; }

    void Present();
}
