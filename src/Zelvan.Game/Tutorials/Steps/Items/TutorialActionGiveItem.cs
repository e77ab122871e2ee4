/*
 * Begin picks a path by mode: Add hands over the whole list, Remove goes through RemoveOwned, and
 * Set and Check compare each listed item with the owned count in Level. Every path ends in
 * Complete.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Gives items, takes them, or brings their counts to the listed ones.</summary>
public class TutorialActionGiveItem : TutorialAction
{
    public new const string Name = "Items/AddSetRemove";

    public ItemMode mode;
    public Item[] Items = [new()];
    public DisplayType Display;

    /// <summary>What the step does to the player's counts.</summary>
    public enum ItemMode
    {
        Add = 0,
        Set = 1,
        Remove = 2,

        /// <summary>Tops the counts up, and never lowers them.</summary>
        Check = 3,
    }

    private static PlayerItems Inventory => PlayerItems.Current;

    public override string Autoname() => "Items " + mode;

    protected override void Begin()
    {
        switch (mode)
        {
            case ItemMode.Add:
                Inventory.AddItems(Items, GUIManager.Instance?.SceneObject, ProcessMethod.NoCheck, Display);
                break;
            case ItemMode.Remove:
                RemoveOwned();
                break;
            default:
                Array.ForEach(Items, Level);
                break;
        }

        Complete();
    }

    private void Level(Item wanted)
    {
        // With 5 wanted and 3 owned, missing is 2 and both Set and Check add 2. With 5 wanted and
        // 8 owned it is -3: Set removes 3, Check does nothing.
        var missing = wanted.Count - Inventory.ItemCount(wanted.id);
        if (missing > 0)
        {
            Inventory.AddItem(wanted.id, missing, FirstUITarget, ProcessMethod.NoCheck, Display);
        }
        else if (missing < 0 && mode == ItemMode.Set)
        {
            Inventory.RemoveItem(wanted.id, -missing, FirstUITarget, Display);
        }
    }

    private void RemoveOwned()
    {
        // The RemoveItems call below is given no display type, so a hidden removal is bracketed by
        // the effect delay instead.
        var isSilent = Display == DisplayType.Hidden;
        if (isSilent)
        {
            PlayerItems.EffectDelayBegin();
        }

        // Caps each entry at the owned count: 10 asked with 4 owned removes 4.
        Inventory.RemoveItems(
            Items.Select(item => new Item(item.id, Math.Min(item.Count, Inventory.ItemCount(item.id)))), FirstUITarget);
        if (isSilent)
        {
            PlayerItems.EffectDelayEnd();
        }
    }
}
