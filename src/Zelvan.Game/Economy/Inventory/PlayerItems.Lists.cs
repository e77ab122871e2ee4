namespace Zelvan.SDK.Economy;

public partial class PlayerItems
{
    /// <summary>Raises each count in place by that fraction of itself.</summary>
    public static List<Item>? MultResources(List<Item>? items, float multiplier) =>
        Item.BoostItems(items, multiplier, copy: false);

    /// <summary>Merges the item into the entry of its type; a list made here holds the item itself.</summary>
    public static List<Item> AddItemsToListWithoutDuplicates(Item? item, List<Item>? destination)
    {
        if (item is null)
        {
            return destination ?? [];
        }

        if (destination is null)
        {
            return [item];
        }

        if (destination.Find(item.IsSameType) is { } entry)
        {
            entry.Count += item.Count;
        }
        else
        {
            destination.Add(item.Clone());
        }

        return destination;
    }

    /// <summary>Merges each item into the entry of its id, appending copies of those that have none.</summary>
    public static List<T> AddItemsToListWithoutDuplicates<T>(IEnumerable<IItem>? items, List<T>? destination)
        where T : class, IItem, new()
    {
        destination ??= [];
        foreach (var item in items ?? [])
        {
            if (destination.Find(each => each.id == item.id) is { } entry)
            {
                entry.Count += item.Count;
            }
            else
            {
                var copy = new T();
                copy.CopyFrom(item);
                destination.Add(copy);
            }
        }

        return destination;
    }
}
