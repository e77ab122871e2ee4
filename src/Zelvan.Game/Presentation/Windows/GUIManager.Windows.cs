/*
 * Finds, opens, queues and closes windows by type. It holds no window state itself: queries read
 * the registry and the list of open windows in WindowBase, and the opened and closed events pass
 * their handlers on to it. Opening and closing are left to the window's own Open and Close.
 */
namespace Zelvan.SDK.Presentation;

public partial class GUIManager
{
    public static event Action? OnCloseAllWindows;

    public static event Action<WindowBase>? OnWindowOpened
    {
        add => WindowBase.OnOpened += value;
        remove => WindowBase.OnOpened -= value;
    }

    public static event Action<WindowBase>? OnWindowClosed
    {
        add => WindowBase.OnClosed += value;
        remove => WindowBase.OnClosed -= value;
    }

    public WindowBase? GetWindow(Type _windowType) => WindowBase.GetElement(_windowType);

    public TWindowBase? GetWindow<TWindowBase>() where TWindowBase : WindowBase => WindowBase.GetElement<TWindowBase>();

    /// <summary>
    /// Matches derived types too, unlike GetWindow, which looks up the exact type.
    /// </summary>
    public List<WindowBase> GetWindows(Type _windowType) =>
        [.. WindowBase.Existing.Values.Where(_windowType.IsInstanceOfType)];

    /// <summary>The most recently opened window of the first of the types that has one open.</summary>
    public WindowBase? GetOpened(params Type[] _windowTypes) => _windowTypes
        .Select(type => WindowBase.Opened.FindLast(type.IsInstanceOfType))
        .FirstOrDefault(window => window != null);

    /// <summary>
    /// Goes through GetWindow, so an open window of a derived type is not found here, although
    /// IsWindowOpened would report it.
    /// </summary>
    public T? GetOpened<T>() where T : WindowBase => GetWindow<T>() is { IsOpened: true } window ? window : null;

    public bool IsWindowOpened(Type _windowType) => WindowBase.Opened.Exists(_windowType.IsInstanceOfType);

    public bool IsWindowOpened<T>() where T : WindowBase => IsWindowOpened(typeof(T));

    /// <summary>Whether any, or else all, of the types have an open window; true for no types.</summary>
    public bool IsWindowOpened(bool _any, params Type[] _windowTypes) =>
        _any && _windowTypes.Length > 0 ? _windowTypes.Any(IsWindowOpened) : _windowTypes.All(IsWindowOpened);

    public bool AnyWindowsOpened(bool _ignoreSecondary = true) =>
        _ignoreSecondary
            ? WindowBase.Opened.Exists(window => !window.Settings.IsSecondary())
            : WindowBase.Opened.Count > 0;

    public TWindowBase? OpenWindow<TWindowBase>() where TWindowBase : WindowBase
    {
        var window = GetWindow<TWindowBase>();
        window?.Open(false);
        return window;
    }

    public TWindowBase? OpenWindowQueued<TWindowBase>(Delay.Priority _priority = Delay.Priority.Normal)
        where TWindowBase : WindowBase => OpenWindowQueued<TWindowBase>(Delay.Condition.Defaults, _priority);

    public TWindowBase? OpenWindowQueued<TWindowBase>(
        List<Delay.Condition> _conditions, Delay.Priority _priority = Delay.Priority.Normal)
        where TWindowBase : WindowBase
    {
        var window = GetWindow<TWindowBase>();
        if (window != null)
        {
            // The window is looked up at once and only its opening is queued, so the window
            // returned may not be open yet.
            Delay.Queue.CallInQueue(() => window.Open(false), _conditions, _priority);
        }

        return window;
    }

    /// <summary>
    /// Does nothing when the window is not open.
    /// </summary>
    public void CloseWindow<T>() where T : WindowBase => GetOpened<T>()?.Close(false);

    /// <summary>Asks every window to close, the most recent first; forcing includes the manual-close ones.</summary>
    public void CloseAllWindows(bool _forced = false)
    {
        // Raised before any window is asked to close, and even when none is open.
        OnCloseAllWindows?.Invoke();
        // Going backwards keeps the indexes still to come valid when entries vanish from the end.
        // If five are open and closing the last takes two more along, indexes 3 and 2 give null
        // and are skipped, then 1 and 0 are handled.
        for (var i = WindowBase.Opened.Count - 1; i >= 0; i--)
        {
            // A closing window may take others with it, so the list can shrink by more than one.
            var window = WindowBase.Opened.ElementAtOrDefault(i);
            if (window.Exists() && (_forced || !window.Settings.IsManualCloseOnly()))
            {
                window.Close(false);
            }
        }

        // A window that stayed open, such as a manual-close one without forcing, keeps the
        // background.
        if (WindowBase.Opened.Count == 0)
        {
            WindowBackground.Hide();
        }
    }
}
