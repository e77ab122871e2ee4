/*
 * Shows and hides the shared backdrop by fading up to three panels and switching a click area.
 * WindowBase.RefreshWindowBackground calls the static Show or Hide, which reach the backdrop
 * through Instance and do nothing while there is none. SetMode applies the flags and, given a
 * window, moves the backdrop just below it. A click goes the other way: it closes windows if there
 * are any, then raises OnClick.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>The one backdrop that all windows share; a click on it closes the top window.</summary>
public class WindowBackground : Component, IPointerClickHandler
{
    public ShowHidePanel? solidBackground;
    public ShowHidePanel? vignetteBackground;
    public ShowHidePanel? stripesBackground;
    public Image clickArea = null!;
    public float speed = 1;

    /// <summary>The background behind a window has been clicked.</summary>
    public delegate void MapClickHandler(Vector2 _screenPoint);

    public event MapClickHandler? OnClick;

    /// <summary>The panels that show, and whether clicks are taken.</summary>
    [Flags]
    public enum Mode
    {
        Transparent = 0,
        Solid = 1,
        Vignette = 2,
        Clickable = 4,
        SolidClickable = Solid | Clickable,
        VignetteClickable = Vignette | Clickable,
        StripesShadow = 32,
    }

    public static WindowBackground? Instance { get; private set; }

    public static void Show(WindowBase _window, Mode _mode = Mode.SolidClickable) =>
        Instance.OrNull()?.SetMode(_window.Transform as UIRect, _mode);

    public static void Show(Mode _mode = Mode.SolidClickable) => Instance.OrNull()?.SetMode(null, _mode);

    public static void Hide() => Show(Mode.Transparent);

    public void SetMode(UIRect? _target, Mode _mode = Mode.SolidClickable)
    {
        solidBackground?.SetVisible(_mode.HasFlag(Mode.Solid), speed);
        vignetteBackground?.SetVisible(_mode.HasFlag(Mode.Vignette), speed);
        stripesBackground?.SetVisible(_mode.HasFlag(Mode.StripesShadow), speed);
        // Clicks start or stop at once, while the panels may still be fading.
        clickArea.Enabled = _mode.HasFlag(Mode.Clickable);
        if (_target != null)
        {
            MoveBehind(_target);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (GUIManager.Instance.AnyWindowsOpened())
        {
            CloseTopWindow();
        }

        OnClick?.Invoke(pointer.Position);
    }

    protected override void OnCreated() => Instance = this;

    private static void CloseTopWindow()
    {
        // Reversing makes the later entry of Opened win when two windows share a sibling index, as
        // MaxBy keeps the first maximum. With no candidate MaxBy gives null, and the click ends in
        // CloseAllWindows.
        var top = Enumerable.Reverse(WindowBase.Opened)
            .Where(window => !window.Settings.IsSecondary() && !window.Settings.IsHideDarkBack())
            .MaxBy(window => window.Transform.SiblingIndex);
        if (top != null && !top.Settings.IsManualCloseOnly())
        {
            top.Close(false);
        }
        else
        {
            GUIManager.Instance.CloseAllWindows();
        }
    }

    /// <summary>
    /// With the backdrop at 1 and the window at 4 it takes 3, and the window ends at 4; from 6 it
    /// takes 4 and pushes the window to 5.
    /// </summary>
    private void MoveBehind(Transform window)
    {
        if (Transform.Parent != window.Parent)
        {
            Transform.SetParent(window.Parent);
        }

        // Leaving a place below the window moves the window down by one.
        Transform.SiblingIndex = window.SiblingIndex - (Transform.SiblingIndex < window.SiblingIndex ? 1 : 0);
    }
}
