/*
 * Tops an item up to a target with the timer of TimedBonus. Updates of the item and the end of a
 * period lead to CheckTimer in the controller, whose OnTimerFinished comes back here and grants
 * the item through Use.
 */
namespace Zelvan.SDK.Economy;

/// <summary>While active, gives an item once a period until the player holds the target count.</summary>
public class BonusItemRegenerate : TimedBonus
{
    public Expression targetCount = new("LB");
    public Expression itemCount = new("1");
    public ItemData? item;
    public DisplayType DisplayType = DisplayType.Hidden;

    public int TargetCount => Evaluate(targetCount, item);

    public int ItemCount => Evaluate(itemCount, item);

    /// <summary>What the next period gives.</summary>
    public Item Item => new(item, Math.Min(ItemCount, Missing));

    /// <summary>
    /// With a target of 10, 8 held and an ItemCount of 5 this is 2, and so is the count of Item; it
    /// goes negative when the player holds more than the target.
    /// </summary>
    internal int Missing => TargetCount - Owned(item);

    public override void Activate(int num)
    {
        base.Activate(num);
        ClearTimerWithoutLevel();
        BonusItemRegenerateController.StartTimer(this);
    }

    public override void DeActivate(int num)
    {
        base.DeActivate(num);
        StopTimer();

        // Another bundle may still hold the bonus up.
        BonusItemRegenerateController.CheckTimer(this);
    }

    public override JsonObject Serialize() => new() { ["id"] = id, ["t"] = timer, ["ac"] = activationCount };

    public override void Init()
    {
        base.Init();
        PlayerItems.OnGlobalItemsUpdate -= OnItemsUpdate;
        PlayerItems.OnGlobalItemsUpdate += OnItemsUpdate;
        // Init runs again at each reset, and a second subscription could grant twice per period.
        BonusItemRegenerateController.OnTimerFinished -= OnTimerFinished;
        BonusItemRegenerateController.OnTimerFinished += OnTimerFinished;
    }

    public override void Load()
    {
        base.Load();
        BonusItemRegenerateController.StartTimer(this);
    }

    internal override void Resume() => BonusItemRegenerateController.CheckTimer(this);

    private void OnItemsUpdate(int itemId, double count, SceneObject? source)
    {
        if (itemId == item?.ID)
        {
            BonusItemRegenerateController.CheckTimer(this);
        }
    }

    private void OnTimerFinished(BonusItemRegenerate bonus)
    {
        // The event is static and also comes when the target is already met, hence both checks.
        if (bonus == this && Missing > 0)
        {
            BonusItemRegenerateController.Use(this);
        }
    }
}
