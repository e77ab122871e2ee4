/*
 * Puts items into the storages that GetStorage picks for their ids and announces each gain through
 * OnItemsUpdate. For a single item the storage itself accepts or refuses; a list is first checked
 * as a whole by GetStorageTight, where null means that everything fits. The shownItems flags
 * remember which ids have been gained before.
 */
namespace Zelvan.SDK.Economy;

// A source is the scene object at which the effects of a change start.
public partial class PlayerItems
{
    public bool AddItem(
        int id,
        double count,
        SceneObject? source = null,
        ProcessMethod method = ProcessMethod.Truncate,
        DisplayType display = DisplayType.Normal)
    {
        if (!shownItems.IsInRange(id))
        {
            // Not false: callers take that for a full storage and would offer an upgrade.
            Log.Error($"Item with ID {id} is out of bounds");
            return true;
        }

        if (!GetStorage(id).Add(id, count, method))
        {
            return false;
        }

        // Read before the flag is set, or no gain would ever count as the first.
        var isFirstTime = !shownItems[id];
        shownItems[id] = true;
        OnItemsUpdate(id, count, source, display, isFirstTime);
        return true;
    }

    public bool AddItem(
        IItem? item,
        SceneObject? source = null,
        ProcessMethod method = ProcessMethod.Truncate,
        DisplayType display = DisplayType.Normal) =>
        item is not null && AddItem(item.id, item.Count, source, method, display);

    /// <summary>Adds all of the items, or none when a storage would overflow.</summary>
    public bool AddItems(
        IEnumerable<IItem?>? items,
        SceneObject? source = null,
        ProcessMethod method = ProcessMethod.Truncate,
        DisplayType display = DisplayType.Normal)
    {
        // Copied to a list because it is walked twice, by the check and by the loop. Null becomes
        // an empty list, which succeeds.
        var gains = items?.ToList() ?? [];
        if (!CanAddItems(gains, method))
        {
            return false;
        }

        foreach (var item in gains.Where(item => item is { Count: > 0 }))
        {
            AddItem(item, source, method, display);
        }

        return true;
    }

    public bool CanAddItem(int id, double count, ProcessMethod method) => GetStorage(id).CanAdd(id, count, method);

    public bool CanAddItems(IEnumerable<IItem?>? items, ProcessMethod method, bool showExtentMessage = false) =>
        GetStorageTight(items, method) is null;

    public Storage? GetStorageTight(int id, double count, ProcessMethod method) =>
        CanAddItem(id, count, method) ? null : GetStorage(id);

    /// <summary>The first storage that the items would overflow.</summary>
    public Storage? GetStorageTight(IEnumerable<IItem?>? items, ProcessMethod method)
    {
        if (items is null || method == ProcessMethod.NoCheck)
        {
            return null;
        }

        // Reject needs room for the whole counts, the other methods for one unit per entry. With 8
        // of 10 used, entries of 2 and 1 need 3 under Reject and overflow at 11, but need 2 under
        // Truncate and fit at exactly 10.
        var roomNeeded = items.OfType<IItem>()
            .Where(item => item.Data is { Weight: not ItemData.WeightMode.Weightless })
            .ToLookup(item => GetStorage(item.id), item => method == ProcessMethod.Reject ? (long)item.Count : 1);
        // A storage that would receive nothing has an empty group, so its sum of 0 rules it out
        // even when it is already overfull.
        return Array.Find(Storages, storage =>
            !storage.Unlimited
            && roomNeeded[storage].Sum() is >= 1 and var needed
            && storage.CurrentAmount + needed > storage.Size.Value);
    }

    public void StorageRequestUpgrade(int itemId) => GetStorage(itemId).RequestUpgrade();

    public void StorageRequestUpgrade(Item item) => StorageRequestUpgrade(item.id);

    public void StorageRequestUpgrade(IEnumerable<Item> items) =>
        GetStorageTight(items, ProcessMethod.Reject)?.RequestUpgrade();
}
