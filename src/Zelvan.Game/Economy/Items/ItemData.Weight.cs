namespace Zelvan.SDK.Economy;

public partial class ItemData
{
    /// <summary>How an item counts toward a storage's capacity.</summary>
    public enum WeightMode
    {
        Normal,
        SingleSlot,
        Weightless,
        Unstorable,
    }

    /// <summary>The room that an amount takes.</summary>
    public static double WeightGet(ItemData? data, double count) => data.OrNull()?.Weight switch
    {
        WeightMode.Normal => count,
        WeightMode.SingleSlot when count > 0 => 1,
        _ => 0,
    };

    /// <summary>The change of the room taken when <paramref name="add"/> joins <paramref name="current"/>.</summary>
    public static double WeightAdd(ItemData? data, double current, double add) => data.OrNull()?.Weight switch
    {
        WeightMode.Normal => add,
        WeightMode.SingleSlot when current <= 0 && add > 0 => 1,
        _ => 0,
    };

    /// <summary>The change of the room taken when <paramref name="remove"/> leaves; never positive.</summary>
    public static double WeightRemove(ItemData? data, double current, double remove) => data.OrNull()?.Weight switch
    {
        WeightMode.Normal => -remove,
        WeightMode.SingleSlot when current > 0 && remove >= current => -1,
        _ => 0,
    };
}
