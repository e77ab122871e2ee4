namespace Zelvan.SDK.Production;

/// <summary>The designer's marks that point items at the buildings where the player should look for them.</summary>
public class ShowMeSettings : Component
{
    public static readonly List<EntityMark> nullList = [];
    public static readonly List<EntityData> nullEntList = [];

    /// <summary>Every mark of every copy of this component, by item id; never cleared.</summary>
    private static readonly Dictionary<int, List<EntityMark>> marks = [];
    private static readonly List<int> markedItems = [];

    public List<ItemSetting> settings = [];

    public static List<EntityMark> GetMarks(int itemId) => marks.GetValueOrDefault(itemId) ?? nullList;

    public static List<EntityMark> GetMarks(ItemData? item) => item is null ? nullList : GetMarks(item.ID);

    public static List<EntityMark> GetMarks(Item? item) => GetMarks(item?.Data);

    /// <summary>The definitions that the item's marks of any of the kinds point at, in mark order.</summary>
    public static List<EntityData> GetMarks(int itemId, ExItems.ProducerType type) =>
        marks.TryGetValue(itemId, out var list)
            ? [.. list.Where(mark => (mark.Mark & type) != 0).Select(mark => mark.Target).OfType<EntityData>()]
            : nullEntList;

    public static List<EntityData> GetMarks(ItemData? item, ExItems.ProducerType type) =>
        item is null ? nullEntList : GetMarks(item.ID, type);

    public static List<EntityData> GetMarks(Item? item, ExItems.ProducerType type) => GetMarks(item?.Data, type);

    /// <summary>The first item, in the order they were marked, with a mark on the definition; -1 for none.</summary>
    public static int GetItemByEntity(EntityData? definition) =>
        definition is null ? -1 : markedItems.FirstOrDefault(id => marks[id].Exists(mark => mark.target == definition.ID), -1);

    protected override void OnCreated()
    {
        foreach (var setting in settings)
        {
            if (!marks.TryGetValue(setting.Item, out var list))
            {
                marks[setting.Item] = list = [];
                markedItems.Add(setting.Item);
            }

            list.Add(setting.Mark);
        }
    }

    /// <summary>One mark of an item.</summary>
    public class ItemSetting
    {
        [DatabaseEntry(typeof(ItemDatabase))]
        public int Item;
        public EntityMark Mark;
    }

    /// <summary>A definition that yields the item, and under which kinds of source it counts.</summary>
    public record struct EntityMark(int target, ExItems.ProducerType Mark)
    {
        public readonly EntityData? Target => EntityDatabase.Instance?[target];
    }
}
