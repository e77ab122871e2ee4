/*
 * Takes items out of their storages and works out what is missing for a price. RemoveItem changes
 * one storage and reports the loss through OnItemsUpdate; RemoveItems first asks CanRemoveItems
 * about the whole list, so that a shortage is found before anything is taken. The list checks rest
 * on NotEnought, which compares the wanted amounts with ItemCount.
 */
namespace Zelvan.SDK.Economy;

public partial class PlayerItems
{
    public bool RemoveItem(int id, double count, SceneObject? source = null, DisplayType type = DisplayType.Normal)
    {
        if (!GetStorage(id).Remove(id, count))
        {
            return false;
        }

        // The flag in shownItems is left as it is, so regaining the item later is not a first
        // time.
        OnItemsUpdate(id, -count, source, type, false);
        return true;
    }

    public bool RemoveItem(
        ItemData? item, double count, SceneObject? source = null, DisplayType type = DisplayType.Normal) =>
        item is not null && RemoveItem(item.ID, count, source, type);

    public bool RemoveItem(IItem? item, SceneObject? source = null, DisplayType type = DisplayType.Normal) =>
        item is not null && RemoveItem(item.id, item.Count, source, type);

    /// <summary>Removes all of the items, or none when any is short.</summary>
    public bool RemoveItems(
        IEnumerable<IItem?>? items, SceneObject? source = null, DisplayType type = DisplayType.Normal)
    {
        var losses = items?.ToList() ?? [];
        if (!CanRemoveItems(losses))
        {
            return false;
        }

        losses.ForEach(item => RemoveItem(item, source, type));
        return true;
    }

    /// <summary>Takes away all that the player owns of an item.</summary>
    public bool RemoveAll(int id, SceneObject? source) =>
        ItemCount(id) is > 0 and var count && RemoveItem(id, count, source);

    public bool CanRemoveItem(int id, double count) => count <= ItemCount(id);

    public bool CanRemoveItem(IItem? item) => item is not null && CanRemoveItem(item.id, item.Count);

    /// <summary>
    /// A null list costs nothing and passes, while a null entry fails the whole list.
    /// </summary>
    public bool CanRemoveItems(IEnumerable<IItem?>? items) =>
        items is null || (items.All(item => item is not null) && NotEnought(items) is null);

    public double NotEnought(int id, double count) => Math.Max(count - ItemCount(id), 0);

    public double NotEnought(Item? item) => item is null ? 0 : NotEnought(item.id, item.Count);

    /// <summary>What is missing of each item type in the list, or null when nothing is.</summary>
    public List<Item>? NotEnought(IEnumerable<IItem?>? items)
    {
        // Counts are summed per id before they are compared: two entries of 3 against 5 owned are
        // short by 1, though each alone could be paid.
        var shortage = items?.OfType<IItem>()
            .GroupBy(item => item.id, item => item.Count)
            .Select(counts => new Item(counts.Key, NotEnought(counts.Key, counts.Sum())))
            .Where(missing => missing.Count > 0)
            .ToList();
        return shortage is [] ? null : shortage;
    }
}
