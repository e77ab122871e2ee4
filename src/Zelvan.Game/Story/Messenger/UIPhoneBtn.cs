/*
 * Rings the phone button when a dialog that asks for a notification becomes ready, or remembers
 * the ring until the button can be seen. NotificationStart chooses between ringing now and
 * waiting. A waiting ring is held in _needNotification and is released when all windows close,
 * when the button is enabled or when the preloader ends. A click on the button, or its
 * destruction, goes through NotificationStop, which also drops what is still waiting.
 */
namespace Zelvan.Game.Story;

/// <summary>The menu's button of the phone, which rings for a new dialog as soon as the player can see it.</summary>
public class UIPhoneBtn : UIOpenButton
{
    public Animator phoneAnimator = null!;
    public string notificationSound = "";
    public string NotificationAnim = "Notification";

    private bool _needNotification;
    private bool _notificationAfterPreloader;

    /// <summary>Null only in a scene without the button.</summary>
    public static UIPhoneBtn Instance { get; private set; } = null!;

    private static bool IsWindowOpen => GUIManager.Instance.AnyWindowsOpened(true);

    public void OnDialogReady(Dialog dialog)
    {
        if (dialog.Data.NeedNotification)
        {
            NotificationStart();
        }
    }

    public void NotificationStart()
    {
        if (IsWindowOpen)
        {
            // Taken off before it is put on, so that two dialogs during one open window leave a
            // single subscription.
            GUIManager.OnCloseAllWindows -= OnMainMenu;
            GUIManager.OnCloseAllWindows += OnMainMenu;
        }
        else if (SceneObject.ActiveInHierarchy)
        {
            NotificationPlay();
            return;
        }
        else
        {
            // In game mode the ring is kept for OnPreloaderEnd: while this flag is set, PlayIfDue
            // passes it over even though the button has been enabled.
            _notificationAfterPreloader = GameModeSwitcher.IsGame;
        }

        _needNotification = true;
    }

    public void NotificationPlay()
    {
        OptionalSound.Play(notificationSound);
        phoneAnimator.SetBool(NotificationAnim, true);
        _needNotification = false;
    }

    public void NotificationStop()
    {
        phoneAnimator.SetBool(NotificationAnim, false);
        _needNotification = _notificationAfterPreloader = false;
        FloatingGUI.Hide(this);
    }

    public void OnMainMenu()
    {
        PlayIfDue();
        GUIManager.OnCloseAllWindows -= OnMainMenu;
    }

    public void OnPreloaderEnd()
    {
        if (_needNotification)
        {
            NotificationPlay();
        }
    }

    /// <summary>
    /// These subscriptions last until destruction rather than until disabling, so a dialog that
    /// comes while the button is inactive is still heard and remembered.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        CharacterEntities.OnOpenDialog += OnDialogReady;
        GameModeSwitcher.OnPreloaderEnd += OnPreloaderEnd;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        btn.Clicked += NotificationStop;
        if (Player.Current?.LoadingPhase > Player.LoadPhase.Load)
        {
            RefreshView();
        }

        // Catches up on a dialog that became ready while the button was inactive.
        PlayIfDue();
    }

    protected override void OnDisabled()
    {
        btn.Clicked -= NotificationStop;
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        NotificationStop();
        CharacterEntities.OnOpenDialog -= OnDialogReady;
        GameModeSwitcher.OnPreloaderEnd -= OnPreloaderEnd;
        GUIManager.OnCloseAllWindows -= OnMainMenu;
        base.OnDestroyed();
    }

    private void PlayIfDue()
    {
        if (_needNotification && !_notificationAfterPreloader && !IsWindowOpen)
        {
            NotificationPlay();
        }
    }
}
