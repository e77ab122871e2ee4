/*
 * Shows how many of one item the displayed player owns and, when that item has a refill timer, its
 * cap and a countdown. Each load of the displayed player goes through OnAfterLoaded, which drops
 * the old subscriptions, hooks that player's items, looks the timer up by item ID and redraws.
 * From then on hidden item changes redraw the label and slider, while the clock's tick redraws
 * only the countdown. Without a timer the label stays as the base class draws it, and the slider
 * is not touched.
 */
namespace Zelvan.Game.Screens;

/// <summary>The counter of an item that grows back, with its cap and a countdown.</summary>
public class RenewableItemsIndicator : ResourceIndicator
{
    public ItemData itemData = null!;
    public Text? timeText;

    /// <summary>Mode 0 when the item is full, 1 while it refills.</summary>
    public ModeSwitcher timeTextMode = null!;

    public RenewableItemsTimerMode timerMode = RenewableItemsTimerMode.SecToMax;
    public bool showMaxCount;

    /// <summary>What is above the cap goes to <see cref="overCountText"/> instead of the label.</summary>
    public bool showOverCount;

    public Text? overCountText;

    private PlayerItems? hooked;

    public RenewableItem? RenewableItem { get; private set; }

    private double Owned => (hooked ?? PlayerItems.Active).ItemCount(itemData.ID);

    public override void Init()
    {
        base.Init();
        SliderUpdate();
    }

    public override void SetValue(double _value)
    {
        base.SetValue(_value);
        if (!showMaxCount || RenewableItem is not { MaxCount: var cap })
        {
            return;
        }

        // With a cap of 5 and 8 owned, the label reads 5/5 and the extra text +3 when
        // showOverCount is set; otherwise the label reads 8/5 and the extra text is emptied and
        // hidden.
        var isOver = showOverCount && _value > cap;
        label?.Value = $"{Short(isOver ? cap : _value)}/{Short(cap)}";
        overCountText?.Value = isOver ? "+" + Short(_value - cap) : "";
        overCountText?.SceneObject.Active = isOver;
    }

    public void SliderUpdate()
    {
        if (RenewableItem is not null)
        {
            slider?.Set(Owned, RenewableItem.MaxCount, true);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Player.OnAfterLoaded += OnAfterLoaded;
        // A counter created after the player was loaded has missed the event, so the handler is
        // called directly.
        if (Player.Active.OrNull() is { Loaded: true } shown)
        {
            OnAfterLoaded(shown, true);
        }
    }

    protected override void OnDestroyed()
    {
        Player.OnAfterLoaded -= OnAfterLoaded;
        Unhook();
    }

    private static string Short(double amount) => amount.ToStringShortened();

    // The count is the shown player's, a friend's during a visit.
    private void OnAfterLoaded(Player player, bool isFirst)
    {
        if (player != Player.Active)
        {
            return;
        }

        // Must come before hooked is replaced, as the old player's items could not be reached
        // afterwards; it also keeps the tick from being subscribed twice.
        Unhook();
        hooked = PlayerItems.Get(player);
        hooked.ItemUpdatedEventOverride += OnItemUpdated;
        RenewableItem = RenewableItems.GetById(itemData.ID);
        SetValue(Owned, true);
        Init();
        if (timeText is not null && RenewableItem is not null)
        {
            timeTextMode.ResetMode();
            // Subscribed only when both the text and the timer exist, which is why ShowCountdown
            // can use them without a null check.
            Clocks.OnTick += ShowCountdown;
        }
    }

    private void Unhook()
    {
        hooked?.ItemUpdatedEventOverride -= OnItemUpdated;
        Clocks.OnTick -= ShowCountdown;
    }

    // A refill is hidden, so no flight brings it to the counter.
    private void OnItemUpdated(ref int id, ref double count, ref SceneObject? source, ref DisplayType type)
    {
        if (id == itemData.ID && type == DisplayType.Hidden)
        {
            SetValue(Owned, true);
            SliderUpdate();
        }
    }

    private void ShowCountdown()
    {
        var refill = RenewableItem!;
        timeTextMode.Mode = refill.IsMaxCount ? 0 : 1;
        if (!refill.IsMaxCount)
        {
            // With 3 of 5 owned, 7200 seconds a unit and 1200 left on the current one, SecToMax
            // gives 1200 + 7200 * (2 - 1) = 8400 seconds, and the other mode gives 1200.
            var toMax = timerMode == RenewableItemsTimerMode.SecToMax;
            timeText!.Value = toMax ? refill.SecToMaxString : refill.SecToAddItem;
        }
    }
}
