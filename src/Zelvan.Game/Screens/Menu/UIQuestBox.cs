/*
 * Forwards taps to QuestButtonTap while the box is enabled, and lets its owner set the reward icon
 * and the mode.
 */
namespace Zelvan.Game.Screens;

/// <summary>The box that shows a social or video quest with its reward.</summary>
public class UIQuestBox : Component
{
    public Button questButton = null!;
    public Text title = null!;
    public Image reward = null!;
    public ModeSwitcher mode = null!;
    public Action? QuestButtonTap;

    public Text Title => title;

    public byte Mode
    {
        // The switcher's mode is narrowed to a byte, so this suits modes from 0 to 255.
        get => (byte)mode.Mode;
        set => mode.Mode = value;
    }

    public void SetReward(Item item) => reward.Sprite = item.Icon;

    protected override void OnEnabled() => questButton.Clicked += OnTap;

    protected override void OnDisabled() => questButton.Clicked -= OnTap;

    private void OnTap() => QuestButtonTap?.Invoke();
}
