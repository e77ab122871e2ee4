/*
 * Listens to item updates between Begin and End, and completes on the first one that carries a
 * negative count for ItemData.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until the player spends some of an item.</summary>
public class TutorialConditionsOnItemUsed : TutorialCondition
{
    public new const string Name = "Items/OnItemUsed";

    public ItemData? ItemData;

    public override string Autoname() => "Item used: " + (ItemData?.Name ?? "None");

    protected override void Begin() => PlayerItems.ItemUpdatedEventEndGlobal += OnItemUpdated;

    protected override void End() => PlayerItems.ItemUpdatedEventEndGlobal -= OnItemUpdated;

    private void OnItemUpdated(
        Player player, int id, double count, SceneObject? source, DisplayType type, bool isFirstTime)
    {
        // The size of the drop does not matter, so -1 is enough. Without ItemData no id matches.
        if (count < 0 && Player.IsCurrent(Player.Active) && id == ItemData?.ID)
        {
            Complete();
        }
    }
}
