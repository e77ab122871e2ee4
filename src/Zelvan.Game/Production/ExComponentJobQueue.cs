/*
 * Shortcuts that let a caller look up recipes and producers from whichever object is at hand. The
 * recipe overloads lead to the lookup in ComponentJobQueueData and give null when the definition,
 * the entity or its queue data is missing. The rest ask ComponentJobQueue.Instance; their receiver
 * is not read and only gives the call its place.
 */
namespace Zelvan.SDK.Production;

/// <summary>Recipes and producers reached from definitions, entities and the database.</summary>
public static class ExComponentJobQueue
{
    public static ItemCraftData? GetRecipe(this ItemData? item, ComponentJobQueueData? data) => data?.GetRecipe(item);

    public static ItemCraftData? GetRecipe(this EntityData? definition, ItemData? item) =>
        definition?.GetData<ComponentJobQueueData>()?.GetRecipe(item);

    public static ItemCraftData? GetRecipe(this ItemData? item, EntityData? definition) => definition.GetRecipe(item);

    public static ItemCraftData? GetRecipe(this EntityBase? entity, ItemData? item) =>
        entity?.GetData<ComponentJobQueueData>()?.GetRecipe(item);

    public static ItemCraftData? GetRecipe(this ItemData? item, EntityBase? entity) => entity.GetRecipe(item);

    public static EntityData? GetProducer(this EntityDatabase _, int itemId) =>
        ComponentJobQueue.Instance?.GetProducer(itemId);

    public static List<EntityData>? GetProducers(this EntityDatabase _, int itemId) =>
        ComponentJobQueue.Instance?.GetProducers(itemId);

    public static List<ItemData>? GetProduced(this EntityDatabase _, int entityId) =>
        ComponentJobQueue.Instance?.GetProduced(entityId);

    /// <summary>
    /// Falls back to an empty list, so unlike GetProducers the result can be looped over without a
    /// null check.
    /// </summary>
    public static List<EntityData> GetUsers(this EntityDatabase _, int itemId) =>
        ComponentJobQueue.Instance?.GetUsers(itemId) ?? [];

    /// <summary>
    /// Without a component the answer is Unknown, as for an item that nothing makes.
    /// </summary>
    public static ComponentJobQueue.ProduceableResult IsProduceable(this PlayerEntities _, ItemData? item) =>
        ComponentJobQueue.Instance?.IsProduceable(item) ?? ComponentJobQueue.ProduceableResult.Unknown;
}
