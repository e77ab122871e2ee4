/*
 * Wraps an index into the database's rarity tags, so that rarities compare as numbers and print as
 * tag names. Both directions between name and index go through ItemDatabase.Instance, while
 * comparisons use the index alone.
 */
namespace Zelvan.SDK.Economy;

/// <summary>A position among the item database's rarity tags; a higher one is rarer.</summary>
public readonly record struct Rarity
{
    private readonly int value;

    public Rarity(int index) => value = index;

    /// <summary>
    /// Without a database the value stays 0.
    /// </summary>
    public Rarity(string name)
    {
        if (ItemDatabase.Instance is { } database)
        {
            // LastIndexOf gives -1 for a tag that is not a rarity, and Max turns that into 0, the
            // lowest rarity.
            value = Math.Max(0, Array.LastIndexOf(database.RarityTags, database.TagIndex(name)));
        }
    }

    public int RarityIndex => value;

    public string RarityName => ItemDatabase.Instance is { } database
        ? database.Tags[database.RarityTags.GetClamped(value, 0)]
        : "ItemDatabase not found";

    public static implicit operator Rarity(int index) => new(index);

    public static implicit operator int(Rarity rarity) => rarity.value;

    public static explicit operator Rarity(string name) => new(name);

    public static explicit operator string(Rarity rarity) => rarity.RarityName;

    public static bool operator <(Rarity a, Rarity b) => a.value < b.value;

    public static bool operator >(Rarity a, Rarity b) => a.value > b.value;

    public override int GetHashCode() => value;

    public override string ToString() => RarityName;
}
