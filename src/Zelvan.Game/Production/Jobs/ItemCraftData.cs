namespace Zelvan.SDK.Production;

/// <summary>One recipe: a product, its ingredients, how long a job takes and from which level it is made.</summary>
public class ItemCraftData
{
    public Item Item = new(0, 1);
    public List<Item> Components = [];

    /// <summary>A negative time marks a recipe that the entity uses but does not make.</summary>
    public int Time;
    public int Level = 1;

    public ItemCraftData()
    {
    }

    public ItemCraftData(Item? item)
    {
        Item = new Item(item?.Data, item?.Count ?? 0);
        Level = item?.Data?.Level ?? Level;
    }

    public ItemCraftData(ItemData item)
    {
        Item = new Item(item, 0);
        Level = item.Level;
    }

    public ItemCraftData(ItemCraftData other) => CopyFrom(other);

    public void CopyFrom(ItemCraftData other)
    {
        if (other == this)
        {
            return;
        }

        Item = new Item(other.Item);
        Time = other.Time;
        Level = other.Level;
        Components = other.Components.ConvertAll(component => new Item(component));
    }
}
