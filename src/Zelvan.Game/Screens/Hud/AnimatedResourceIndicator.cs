/*
 * Extends the counter with Show and Hide animations that run only in hide mode. GUIManager's
 * visibility event sets the mode, a gain of the target item triggers Show, and the end of the
 * inherited colour tween triggers Hide. Both events are static, so they are detached on
 * destruction.
 */
namespace Zelvan.Game.Screens;

/// <summary>A counter that comes into view when its item grows while the HUD is hidden.</summary>
public class AnimatedResourceIndicator : ResourceIndicator
{
    public const string Show = "Show";
    public const string Hide = "Hide";

    public ItemData _targetItem = null!;
    public Animator m_animator = null!;

    /// <summary>Whether the counter stays on screen or hides between changes.</summary>
    public enum Mode
    {
        simple = 0,
        hide = 1,
    }

    public Mode currentMode { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        GUIManager.OnUIVisibilityChanged += OnVisibilityChanged;
        PlayerItems.ItemUpdatedEventEndGlobal += OnItemUpdated;
    }

    protected override void OnDestroyed()
    {
        GUIManager.OnUIVisibilityChanged -= OnVisibilityChanged;
        PlayerItems.ItemUpdatedEventEndGlobal -= OnItemUpdated;
    }

    protected override void ColorTweenerOnFinished()
    {
        base.ColorTweenerOnFinished();
        TriggerWhileHidden(Hide);
    }

    /// <summary>
    /// The part's name is not looked at, so the latest event for any part decides the mode.
    /// </summary>
    private void OnVisibilityChanged(string partName, bool isVisible) =>
        currentMode = isVisible ? Mode.simple : Mode.hide;

    private void OnItemUpdated(Player player, int id, double count, SceneObject? source, DisplayType type, bool isFirst)
    {
        // Losses, zero changes and the items of a player other than the current one leave the
        // counter hidden.
        if (player.IsCurrent() && id == _targetItem.ID && count > 0)
        {
            TriggerWhileHidden(Show);
        }
    }

    private void TriggerWhileHidden(string trigger)
    {
        if (currentMode == Mode.hide)
        {
            m_animator.SetTrigger(trigger);
        }
    }
}
