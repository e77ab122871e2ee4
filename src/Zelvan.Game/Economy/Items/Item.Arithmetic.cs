/*
 * Compares, adds, boosts and batch-copies items. The adding and subtracting operators rely on the
 * comparison by type: a mismatch is logged and leaves the left operand as it was. The boost
 * methods change the given items unless asked to copy, while Process hands its operation clones.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Economy;

// Items are equal when they are of one type, whatever their counts. The operators change their left operand.
public partial class Item
{
    /// <summary>
    /// Tests with "is null", since == between items in here would call this operator again.
    /// </summary>
    public static bool operator ==(Item? a, Item? b) =>
        a is null || b is null ? a is null && b is null : IsSameType(a, b);

    public static bool operator !=(Item? a, Item? b) => !(a == b);

    public static Item operator +(Item a, Item b)
    {
        if (a == b)
        {
            return a + b.Count;
        }

        Log.Error($"Can't add {b.Name} to {a.Name}");
        return a;
    }

    public static Item operator -(Item a, Item b)
    {
        if (a == b)
        {
            return a - b.Count;
        }

        Log.Error($"Can't remove {b.Name} from {a.Name}");
        return a;
    }

    public static Item operator +(Item a, double x)
    {
        a.Count += x;
        return a;
    }

    /// <summary>
    /// There is no floor at zero: 3 minus 5 leaves -2.
    /// </summary>
    public static Item operator -(Item a, double x) => a + -x;

    /// <summary>
    /// Compares ids rather than definitions, and lets counts differ by less than 0.5: 10 and 10.4
    /// match, 10 and 10.5 do not, nor do two nulls.
    /// </summary>
    public static bool IsIdentical(Item? a, Item? b) =>
        a is not null && b is not null && a.id == b.id && Math.Abs(a.Count - b.Count) < 0.5;

    public static bool IsSameType(Item a, Item b) => a.Data == b.Data;

    /// <summary>
    /// A boost of 0.5 turns 10 into 15; a zero or negative boost changes nothing.
    /// </summary>
    public static double BoostValue(double value, double boost) => boost > 0 ? value + value * boost : value;

    public static Item BoostItem(Item item, double boost, bool copy)
    {
        var boosted = copy ? item.Clone() : item;
        boosted.Count = BoostValue(boosted.Count, boost);
        return boosted;
    }

    [return: NotNullIfNotNull(nameof(items))]
    public static Item[]? BoostItems(Item[]? items, double boost, bool copy)
    {
        // ToArray makes the boost run now; without it the lazy Select would not touch the items
        // when copy is false.
        var boosted = items?.Select(item => BoostItem(item, boost, copy)).ToArray();
        return copy ? boosted : items;
    }

    [return: NotNullIfNotNull(nameof(items))]
    public static List<Item>? BoostItems(List<Item>? items, double boost, bool copy)
    {
        var boosted = items?.ConvertAll(item => BoostItem(item, boost, copy));
        return copy ? boosted : items;
    }

    /// <summary>Copies of the items, each passed through the operation.</summary>
    public static Item[] Process(IReadOnlyList<Item> items, Action<Item> operation)
    {
        var copies = new Item[items.Count];
        // The operation sees the last item first, yet each copy keeps its index.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            copies[i] = items[i].Clone();
            operation(copies[i]);
        }

        return copies;
    }

    public bool IsIdentical(Item? other) => IsIdentical(this, other);

    public bool IsSameType(Item other) => IsSameType(this, other);

    public override bool Equals(object? obj) => obj is null ? Data is null : obj is Item other && IsSameType(other);

    // The type can change while an item is a key, so the hash cannot follow it.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
