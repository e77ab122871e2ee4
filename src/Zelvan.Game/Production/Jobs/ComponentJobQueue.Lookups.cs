namespace Zelvan.SDK.Production;

public partial class ComponentJobQueue
{
    private static IEnumerable<EntityData> Definitions => EntityDatabase.Instance?.Entries ?? [];

    /// <summary>The definitions that make the item; null for none.</summary>
    public List<EntityData>? GetProducers(int _itemId)
    {
        if (_itemId < 0)
        {
            return null;
        }

        var producers = Definitions.Where(definition => Makes(definition, _itemId)).ToList();
        return producers.Count > 0 ? producers : null;
    }

    public EntityData? GetProducer(int _itemId) => GetProducers(_itemId)?[0];

    /// <summary>What a definition makes, each product once; null for an unknown definition.</summary>
    public List<ItemData>? GetProduced(int _entityId)
    {
        if (EntityDatabase.Instance?[_entityId] is not { } definition)
        {
            return null;
        }

        return definition.GetData<ComponentJobQueueData>()?.RecipeList
            .Where(recipe => recipe.Time >= 0)
            .Select(recipe => recipe.Item.Data)
            .OfType<ItemData>()
            .Distinct()
            .ToList() ?? [];
    }

    /// <summary>The definitions with any recipe for the item, made by them or not.</summary>
    public List<EntityData> GetUsers(int itemID) =>
        [.. Definitions.Where(definition => definition.GetData<ComponentJobQueueData>()?.GotRecipe(itemID) == true)];

    private static bool Makes(EntityData definition, int itemId) =>
        definition.GetData<ComponentJobQueueData>()?.RecipeList
            .Exists(recipe => recipe.Item.id == itemId && recipe.Time >= 0) == true;
}
