using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>The native window, with the surface that frames are drawn on.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int LeastLongSide = 800;
    private const int LeastShortSide = 450;

    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ConnectRetry = TimeSpan.FromMilliseconds(200);

    // Whether SDL has been started on a display, once it has been tried.
    private static bool? isConnected;

    private readonly IPresenter presenter;
    private bool takesText;
    private bool keepsAwake;

    private GameWindow(IPresenter presenter)
    {
        this.presenter = presenter;
        SDL_ShowWindow(Handle);
        FollowSize();
    }

    public DrawSurface Surface => presenter.Surface;

    /// <summary>How many times a second the display that shows the window refreshes.</summary>
    internal int RefreshRate { get; private set; } = FramePacer.UsualRefreshRate;

    /// <summary>The size in the window system's own units, which differ from pixels on some dense screens.</summary>
    internal Vector2 Size { get; private set; }

    private SDL_Window* Handle => presenter.Window;

    /// <summary>
    /// Starts SDL on the display, which takes a while and needs no window yet; whether there is a display. Opening a
    /// window connects first, if this has not been called.
    /// </summary>
    public static bool Connect(string title)
    {
        if (isConnected is { } known)
        {
            return known;
        }

        SDL_SetAppMetadata(title, Application.Version, "zelvan-colours");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // A display server under heavy load can refuse a connection for a moment, so a display that is named is tried
        // again for a few seconds before the game gives up on it.
        var patience = Stopwatch.StartNew();
        bool connected;
        while (!(connected = TryInit()) && IsDisplayNamed() && patience.Elapsed < ConnectPatience)
        {
            SDL_Quit();
            Thread.Sleep(ConnectRetry);
        }

        isConnected = connected;
        return connected;
    }

    // Without a display SDL falls back to drivers that show nothing.
    private static bool TryInit() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && IsShowing();

    private static bool IsShowing() => SDL_GetCurrentVideoDriver() is not (null or "offscreen" or "dummy" or "evdev");

    private static bool IsDisplayNamed() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Tells the player why the game will not start, in a box of the system that waits for a press; nothing
    /// without a display.</summary>
    public static void ShowRefusal(string title, string message)
    {
        if (Connect(title))
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
        }
    }

    /// <summary>Opens the window, with OpenGL where there is some; null when there is no display.</summary>
    public static GameWindow? TryOpen(string title, int width, int height, bool software = false)
    {
        if (!Connect(title))
        {
            return null;
        }

        var request = new WindowRequest(title, width, height).Within(UsableBounds());
        IPresenter? presenter = software ? null : OpenGLPresenter.TryOpen(request);
        presenter ??= SoftwarePresenter.TryOpen(request);
        return presenter is null ? null : new GameWindow(presenter);
    }

    public void SetIcon(byte[] png)
    {
        fixed (byte* bytes = png)
        {
            SDL_Surface* icon = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), true);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Hands everything that has happened since the last call to the engine.</summary>
    public void PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            React(happened);
        }

        FollowRequests();
    }

    public void Present() => presenter.Present();

    /// <summary>Shows each frame for so many of the display's refreshes, where the display paces the frames.</summary>
    internal void Pace(int refreshesPerFrame) => presenter.Pace(refreshesPerFrame);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
        isConnected = null;
    }

    // Larger windows than the screen holds end in graphics surfaces that cannot be made.
    private static SDL_Rect UsableBounds()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? bounds : new SDL_Rect { w = 1280, h = 720 };
    }

    private void React(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                presenter.Exposed();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FollowSize();
                presenter.Resized();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                FollowSize();
                break;
            default:
                InputEvents.Forward(happened, Size);
                break;
        }
    }

    private void FollowSize()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_GetWindowSizeInPixels(Handle, &pixelWidth, &pixelHeight);
        Size = new Vector2(width, height);
        Screen.Resize(pixelWidth, pixelHeight, SDL_GetWindowDisplayScale(Handle));
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is not null && mode->refresh_rate >= 1
            ? (int)MathF.Round(mode->refresh_rate)
            : FramePacer.UsualRefreshRate;

        // A side may be short only while the other is long, so the player can still turn the window's shape.
        SDL_SetWindowMinimumSize(
            Handle,
            height >= LeastLongSide ? LeastShortSide : LeastLongSide,
            width >= LeastLongSide || height < LeastLongSide ? LeastShortSide : LeastLongSide);
    }

    private void FollowRequests()
    {
        if (takesText != Input.WantsText)
        {
            takesText = Input.WantsText;
            _ = takesText ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }

        if (keepsAwake != Screen.KeepAwake)
        {
            keepsAwake = Screen.KeepAwake;
            _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
