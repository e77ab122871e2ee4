/*
 * Listens to item updates from Begin to End and completes once the owned count of ItemData reaches
 * Count. With instantComplete off, Begin skips the test of what is owned, and only an update with
 * a positive count can complete the step.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until the player has collected enough of an item.</summary>
public class TutorialConditionsOnItemCollected : TutorialCondition
{
    public new const string Name = "Items/OnItemCollected";

    public ItemData? ItemData;
    public int Count = 1;

    /// <summary>What the player already owns will do, without a further gain.</summary>
    public bool instantComplete = true;

    private bool HasEnough => ItemData is not null && PlayerItems.Current.ItemCount(ItemData.ID) >= Count;

    public override string Autoname() =>
        $"Item Collected: {ItemData?.Name ?? "None"} x {((double)Count).ToStringShortened()}";

    protected override void Begin()
    {
        PlayerItems.ItemUpdatedEventEndGlobal += OnItemUpdated;
        if (instantComplete && HasEnough)
        {
            Complete();
        }
    }

    protected override void End() => PlayerItems.ItemUpdatedEventEndGlobal -= OnItemUpdated;

    private void OnItemUpdated(
        Player player, int id, double count, SceneObject? source, DisplayType type, bool isFirstTime)
    {
        // The whole owned amount is compared, not the gain: with Count 5, 4 owned before and
        // instantComplete off, a gain of 1 is enough.
        if ((count > 0 || instantComplete) && Player.IsCurrent(Player.Active) && id == ItemData?.ID && HasEnough)
        {
            Complete();
        }
    }
}
