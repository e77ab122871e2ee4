namespace Zelvan.SDK.Production;

/// <summary>Where on the map an item can be had, and showing the player the nearest such place.</summary>
public static partial class ExItems
{
    /// <summary>The kinds of source; achievements and clearables are reached only through marks.</summary>
    [Flags]
    public enum ProducerType
    {
        Entity = 1,
        Clicker = 2,
        SpawnZone = 4,
        EntitiesWithTasks = 16,
        Achievement = 32,
        Clearable = 64,
        Everything = 119,
    }

    /// <summary>The definitions whose recipes make the item.</summary>
    public static List<EntityData> GetProducerTypes(ItemData? item) =>
        item is null ? [] : [.. ComponentJobQueue.Instance?.GetProducers(item.ID) ?? []];

    public static List<EntityData> GetProducerTypes(Item? item) => GetProducerTypes(item?.Data);

    /// <summary>One place that yields an item.</summary>
    public record Producer(SceneObject Object, ProducerType Type, Sprite? Icon);
}
