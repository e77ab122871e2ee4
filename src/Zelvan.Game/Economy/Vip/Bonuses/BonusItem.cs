/*
 * Tops an item up over time while the bonus is active. OnActivate computes the limits, gives what
 * is due and calls CheckCount, which queues Grant for NextTimer as long as items are missing.
 * Grant does not queue its successor: that happens when an item update reaches OnItemsChanged. The
 * bonus itself is the key of its queue entry, and bonusTimers lets GetTimerInfo find the active
 * bonuses of an item.
 */
using System.Globalization;

namespace Zelvan.SDK.Economy;

/// <summary>Refills an item one at a time, up to a maximum; its formulas know the bonus's level L.</summary>
public class BonusItem : VIP.Bonus
{
    private const long NoTimer = -1;

    // The active bonuses by the id of their item.
    private static readonly Dictionary<int, List<BonusItem>> bonusTimers = [];

    public ItemData? Item;
    /// <summary>
    /// At level 3 the defaults give a maximum of 5 and a cool-down of 1200; max keeps level 0 from
    /// dividing by zero.
    /// </summary>
    public Expression maxCountExp = new("2+L");
    public Expression cooldownExp = new("3600/max(L,1)");

    /// <summary>The clock time of the next grant, or -1.</summary>
    public long NextTimer { get; private set; } = NoTimer;

    public int Cooldown { get; private set; }

    public int MaxCount { get; private set; }

    public override Sprite? Icon => Item?.Icon;

    public override string? Title => Item?.Name.Localize();

    public override string Description => Item?.GetDecription(ItemDescription.Type.info) ?? "No item set";

    public override string ExtraDescription => Language.Get(
        "BonusItem", Array.ConvertAll([Level, MaxCount, Cooldown], n => n.ToString(CultureInfo.InvariantCulture)));

    private int ItemId => Zelvan.SDK.Economy.Item.IdOf(Item);

    private double Missing => PlayerItems.Current.NotEnought(ItemId, MaxCount);

    /// <summary>The next grant and the shortest cool-down among the active bonuses of an item.</summary>
    public static bool GetTimerInfo(int itemId, out long timer, out int cooldown)
    {
        var active = bonusTimers.GetValueOrDefault(itemId) ?? [];
        // Only queued bonuses count, so a full item can return true with a timer of -1.
        timer = active.Where(bonus => Delay.Queue.IsQueued(bonus)).Min(bonus => (long?)bonus.NextTimer) ?? NoTimer;
        cooldown = active.Min(bonus => (int?)bonus.Cooldown) ?? -1;
        return active.Count > 0;
    }

    public override JsonObject Serialize() => new() { ["t"] = NextTimer };

    protected override void OnActivate(JsonObject? data)
    {
        PlayerItems.OnGlobalItemsUpdate += OnItemsChanged;
        NextTimer = data.Get("t", NoTimer);
        Recompute();
        bonusTimers.GetOrNew(ItemId).AddOnce(this);
        if (Missing > 0)
        {
            // Without saved data the item is filled to its maximum at once; with it, only missed
            // grants are given, never past the maximum.
            var count = data is null ? Missing : Math.Min(Missing, GrantsMissed());
            Give(count);
            Log.Message(FormattableString.Invariant($"Added {count} items on load"));
        }

        CheckCount();
    }

    protected override void OnLevelChanged()
    {
        Recompute();
        CheckCount();
    }

    protected override void OnDeactivate()
    {
        PlayerItems.OnGlobalItemsUpdate -= OnItemsChanged;
        Delay.RemoveQueue(this);
        if (bonusTimers.TryGetValue(ItemId, out var active) && active.Remove(this) && active.Count == 0)
        {
            bonusTimers.Remove(ItemId);
        }
    }

    private long GrantsMissed()
    {
        // With a cool-down of 1200, a timer of 1000 and the time 3500, 2500 / 1200 + 1 gives 3
        // grants; a timer still ahead gives 0.
        var overdue = NextTimer < 1 ? 1 : Clocks.time - NextTimer;
        return overdue < 0 ? 0 : overdue / Math.Max(1, Cooldown) + 1;
    }

    private void Recompute()
    {
        MaxCount = maxCountExp.EvaluateToInt(new Expression.Arg("L", Level));
        Cooldown = cooldownExp.EvaluateToInt(new Expression.Arg("L", Level));
    }

    private void OnItemsChanged(int id, double count, SceneObject? obj)
    {
        if (id == ItemId)
        {
            CheckCount();
        }
    }

    private void CheckCount()
    {
        if (Missing <= 0)
        {
            NextTimer = NoTimer;
            Delay.RemoveQueue(this);
            return;
        }

        // A timer still ahead is kept, so using up more items or a level change does not restart
        // the wait.
        if (Clocks.time >= NextTimer)
        {
            NextTimer = Clocks.time + Cooldown;
        }

        Delay.CallInQueueLate(Grant, this, NextTimer);
    }

    private void Grant()
    {
        // Moved on before giving, so a check set off by the new item does not find the old time
        // already due; adding to the old time keeps a late grant from shifting the rhythm.
        NextTimer += Cooldown;
        Give(1);
    }

    private void Give(double count) =>
        PlayerItems.Current.AddItem(ItemId, count, null, ProcessMethod.NoCheck, DisplayType.Hidden);
}
