/*
 * Ties a button to a window type and lets a quest condition guard it. Once the player is loaded,
 * Init starts the condition and colours the icon, and OnUnlocked colours it again later. Taps are
 * bound while the component is enabled, provided a type is set.
 */
namespace Zelvan.Game.Screens;

/// <summary>A menu button that opens a window, and is grey until a quest condition allows that.</summary>
public class UIOpenButton : Component
{
    [LocaleTag] private const string LockedTag = "quest_required_noname";

    public TypeSerialized? Type;

    /// <summary>Found on the same object when not set.</summary>
    public Button btn = null!;

    public Image? Icon;
    public UnlockConditionQuests UnlockCondition = new();

    private WindowBase? _wnd;

    public virtual void Init()
    {
        UnlockCondition.Init();
        RefreshView();
    }

    public virtual void RefreshView() =>
        Icon?.Material = Materials.Get(UnlockCondition.IsUnlocked() ? MaterialType.Noone : MaterialType.Grayscale);

    public void OpenUI()
    {
        // The condition is tested at each tap, because the grey icon doesn't stop the button from
        // being pressed.
        if (Type?.Type is { } type && UnlockCondition.IsUnlocked(true, LockedTag, LockedTag))
        {
            (_wnd ??= GUIManager.Instance.GetWindow(type))?.Open();
        }
    }

    protected override void OnCreated()
    {
        btn ??= Get<Button>()!;
        WhenPlayer.Loaded(this, Init);
    }

    protected override void OnEnabled()
    {
        if (Type?.Type is not null)
        {
            btn.Clicked += OpenUI;
            UnlockCondition.OnUnlocked += RefreshView;
        }
    }

    protected override void OnDisabled()
    {
        // Needs no test of the type, as removing a handler that was not added does nothing.
        btn.Clicked -= OpenUI;
        UnlockCondition.OnUnlocked -= RefreshView;
    }
}
