namespace Zelvan.SDK.Presentation;

/// <summary>The base of every window, screen and popup: one way to open and one way to close.</summary>
public abstract partial class WindowBase : GUIElement<WindowBase>
{
    public WindowSettings settings;

    /// <summary>Parts of the HUD that stay visible while the window is open.</summary>
    public string[] remainingUIParts = [];

    public string? OpenSound;
    public string? CloseSound;

    /// <summary>Any handler that answers false keeps a window from opening, unless it is forced.</summary>
    public static event Func<WindowBase, bool>? CanOpenGlobal;

    /// <summary>Any handler that answers false keeps this window from opening, unless it is forced.</summary>
    public event Func<bool>? CanOpen;

    public WindowSettings Settings
    {
        get => settings;
        set => settings = value;
    }

    public bool IsOpened => Opened.Contains(this);

    /// <summary>True from a close until the hide animation has finished.</summary>
    public bool isClosing { get; protected set; }

    public bool isLoading { get; protected set; }

    public static T? Open<T>() where T : WindowBase => GUIManager.Instance.OpenWindow<T>();

    public static void Close<T>() where T : WindowBase => GUIManager.Instance.GetWindow<T>()?.Close();

    public void Open() => Open(false);

    public void OpenForced() => Open(true);

    public virtual void _OpenSceneGUI() => Open(false);

    public bool Open(bool _forced)
    {
        if (IsOpened || (!_forced && !CheckCanOpen()))
        {
            return false;
        }

        if (!settings.IsNoCloseallOnOpen())
        {
            GUIManager.Instance.CloseAllWindows();
        }

        // A window that has just closed may have led back to this one.
        if (IsOpened)
        {
            return true;
        }

        isClosing = false;
        SceneObject.Active = true;
        CallShowAnimation();
        AddOpened();
        RefreshWindowBackground();
        RequestUIParts();
        OptionalSound.Play(OpenSound);
        OnOpen();
        CallOpened();
        return true;
    }

    public bool CheckCanOpen() => CanBeOpened();

    public bool CanBeOpened(bool _checkTryOpen = true, bool _checkCanOpen = true) =>
        (!_checkTryOpen || TryOpen()) && (!_checkCanOpen || NobodyObjects());

    public void Close() => Close(false);

    /// <summary>Closes this window only, like <see cref="Close()"/>.</summary>
    public void CloseAll() => Close(false);

    public void Close(bool _forced)
    {
        if (!IsOpened)
        {
            SceneObject.Active &= CheckForOtherOpenWindow();
            return;
        }

        if (!_forced && !TryClose())
        {
            return;
        }

        isClosing = true;
        if (!AnimPlay(HIDE_TRIGGER))
        {
            AnimatorFinish();
        }

        AddClosed();
        RefreshWindowBackground();
        ReleaseUIParts();
        OptionalSound.Play(CloseSound);
        OnClose();
        CallClosed();
        OnAfterClose();
    }

    /// <summary>Closes without waiting for the hide animation.</summary>
    public void CloseNow()
    {
        Close(false);
        AnimatorFinish();
    }

    /// <summary>Whether any window on this scene object, this one included, is open.</summary>
    public bool CheckForOtherOpenWindow() => IsAnyOpenedHere();

    /// <summary>A one-shot handler of <see cref="GUIManager.OnWindowOpened"/> that makes way for another.</summary>
    public void GUIManager_OnAnyOpen(WindowBase obj)
    {
        if (obj != this && !obj.Settings.IsSecondary())
        {
            Close(false);
            GUIManager.OnWindowOpened -= GUIManager_OnAnyOpen;
        }
    }

    /// <summary>False refuses an open that is not forced.</summary>
    protected virtual bool TryOpen() => true;

    protected virtual void OnOpen()
    {
    }

    /// <summary>False refuses a close that is not forced.</summary>
    protected virtual bool TryClose() => true;

    protected virtual void OnClose()
    {
    }

    protected virtual void OnAfterClose()
    {
    }

    private bool NobodyObjects() =>
        CanOpen.Execute(ExGenericDelegates.FuncMode.All, true)
        && CanOpenGlobal.Execute(this, ExGenericDelegates.FuncMode.All, true);

    private void RequestUIParts()
    {
        if (settings.IsHideMainUI())
        {
            GUIManager.UIHideAll(this, remainingUIParts);
        }
        else if (remainingUIParts.Length > 0)
        {
            GUIManager.UIShow(this, remainingUIParts);
        }
    }

    private void ReleaseUIParts()
    {
        if (settings.IsHideMainUI() || remainingUIParts.Length > 0)
        {
            GUIManager.UIReset(this);
        }
    }
}
