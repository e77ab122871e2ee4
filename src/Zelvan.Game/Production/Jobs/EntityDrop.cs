namespace Zelvan.SDK.Production;

/// <summary>A finished product that waits on its entity until the player claims it.</summary>
public class EntityDrop : EntityProduction
{
    public EntityDrop()
    {
    }

    public EntityDrop(ItemCraftData recipe) => (AsItem, Count) = (recipe.Item.Data, recipe.Item.Count);

    public EntityDrop(EntityProduction production) =>
        (id, asItem, Count) = (production.id, production.asItem, production.Count);

    public EntityDrop(EntityDrop drop, int count)
        : this(drop) => Count = count;

    public EntityDrop(ItemData? item, int count) => (AsItem, Count) = (item, count);

    public EntityDrop(JsonObject _data) => Deserialize(_data);

    /// <summary>Offered for a while after a job; not saved as such.</summary>
    internal bool IsBonus { get; init; }
}
