/*
 * Answers two lookups: from an item to the indexes of the groups whose drop holds it, and from a
 * group to the clickers now standing for it. FindProducers fills the producers table, indexed by
 * item id, and GetProducer reads it, searching the groups directly only for an id outside the
 * table. The GetGroupEntities overloads narrow from item to indexes to one group, and end in the
 * player's entities or in ClickerObject.Existing.
 */
namespace Zelvan.SDK.Production;

// Which groups drop an item, for the finder of where an item comes from.
public partial class ClickerManager
{
    public List<int> FindProducer(ItemData? item) => item is null ? [] :
    [
        .. AllGroups.Where(group => Array.Exists(group.Drop, drop => drop?.Data is { } data && data == item))
            .Select(group => group.Index).Distinct(),
    ];

    /// <summary>
    /// A MaxID of 7 gives 8 entries, ids 0 to 7; without a database the count is -1 + 1 = 0. The
    /// lists are a snapshot, so a drop changed later shows here only after another call.
    /// </summary>
    public void FindProducers() => producers =
    [
        .. Enumerable.Range(0, (ItemDatabase.Instance?.MaxID ?? -1) + 1)
            .Select(id => new Producer { List = [.. FindProducer(Item.Get(id))] }),
    ];

    public IReadOnlyList<int> GetProducer(int itemId) => itemId >= 0 && itemId < producers.Length
        ? producers[itemId]?.List ?? []
        : FindProducer(Item.Get(itemId));

    public List<SceneObject> GetGroupEntities(ItemData? item, bool readyOnly) =>
        GetGroupEntities(GetProducer(item?.ID ?? -1), readyOnly);

    public List<SceneObject> GetGroupEntities(IEnumerable<int> indexes, bool readyOnly) =>
        [.. indexes.SelectMany(index => GetGroupEntities(index, readyOnly))];

    /// <summary>
    /// The scene objects of a group's clickers; entity clickers only when <paramref name="readyOnly"/> is off.
    /// </summary>
    public List<SceneObject> GetGroupEntities(int index, bool readyOnly)
    {
        // Entity groups are tried first, so an index that both kinds hold yields entity clickers.
        if (FindGroup<EntityGroup>(index) is { } entities)
        {
            return readyOnly ? [] : [.. GetGroupEntities(entities).Select(entity => entity.ViewGameObject).OfType<SceneObject>()];
        }

        return FindGroup<PrefabGroup>(index) is { } objects
            ? [.. GetGroupEntities(objects).Select(clicker => clicker.SceneObject)]
            : [];
    }

    public List<EntityClicker> GetGroupEntities(EntityData? definition) => GetGroupEntities(FindGroup(definition));

    public List<EntityClicker> GetGroupEntities(EntityGroup? group) => group is null ? [] :
    [
        .. group.Clickers.SelectMany(definition =>
            PlayerEntities.Current?.GetEntities<EntityClicker>(definition) ?? []),
    ];

    public List<ClickerObject> GetGroupEntities(PrefabGroup? group) =>
        group is null ? [] : ClickerObject.Existing.FindAll(clicker => clicker.Group == group);
}
