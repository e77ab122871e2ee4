namespace Zelvan.SDK.Production;

/// <summary>What a job makes or a drop holds: a product and its count.</summary>
public class EntityProduction
{
    public int id = Item.NoID;
    public ItemData? asItem;
    public double Count;

    public int ID
    {
        get => id;
        set => (id, asItem) = (value, Item.Get(value));
    }

    public ItemData? AsItem
    {
        get => asItem;
        set => (asItem, id) = (value, value?.ID ?? Item.NoID);
    }

    public static implicit operator Item(EntityProduction production) => new(production.asItem, production.Count);

    public double GetCount() => Count;

    public virtual JsonObject Serialize()
    {
        var record = new JsonObject { ["i"] = id };
        if (Count > 0)
        {
            record["c"] = Count;
        }

        return record;
    }

    /// <summary>Counts come back whole; a missing or negative one reads as 1.</summary>
    public virtual void Deserialize(JsonObject _data)
    {
        ID = _data.Get("i", Item.NoID);
        var count = _data.Get("c", -1);
        Count = count < 0 ? 1 : count;
    }
}
