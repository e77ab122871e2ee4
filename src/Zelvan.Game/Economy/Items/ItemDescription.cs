/*
 * Builds the localized text and finds the picture for an item's description. An empty tag or
 * missing icon falls back to the defaults in the item's settings, and {0} and {1} stand for the
 * item and its parent entry. Key and icon are cached in the instance, so it must serve one item: a
 * second would get the first one's.
 */
namespace Zelvan.SDK.Economy;

/// <summary>The text key and picture that describe an item for one purpose.</summary>
public class ItemDescription(ItemDescription.Type type, string tag)
{
    /// <summary>The standard key of each type; {0} stands for the item's name.</summary>
    public static readonly string[] Defaults = [.. Enum.GetNames<Type>().Select(name => "{0}_" + name)];

    /// <summary>Answers the entry that produces an item, for descriptions that name it as {1}.</summary>
    public static Func<int, DatabaseEntry?>? GetParentEntry;

    public Type TagType = type;
    public string Tag = tag;
    public Sprite? Icon;

    private Sprite? cachedIcon;
    private string? cachedTag;

    public ItemDescription()
        : this(Type.info, "")
    {
    }

    /// <summary>What a description tells.</summary>
    public enum Type : byte
    {
        /// <summary>
        /// The values index the description arrays and the names form the default keys, so
        /// reordering or renaming them changes lookups.
        /// </summary>
        info,
        info_use,
    }

    public static string GetDecription(ItemData item, ItemDescription d)
    {
        var name = item.Name.Localize();
        return ParentOf(item) is { } parent
            ? Language.Get(d.CacheTag(item), name, parent.Name.Localize())
            : Language.Get(d.CacheTag(item), name);
    }

    public static void GetDecription(ItemData item, ItemDescription d, out string text, out Sprite? sprite)
    {
        text = GetDecription(item, d);
        sprite = d.CacheIcon(item);
    }

    public string CacheTag(ItemData item)
    {
        if (string.IsNullOrEmpty(cachedTag))
        {
            var key = TagFor(item);
            // Uses the raw name, as this becomes a language key; GetDecription passes the
            // localized names separately.
            cachedTag = ParentOf(item) is { } parent ? key.Replace("{1}", parent.Name) : key;
        }

        return cachedTag;
    }

    public Sprite? CacheIcon(ItemData item)
    {
        // A null result is not kept, so the search and the error repeat on the next call.
        cachedIcon ??= Icon ?? DefaultFor(item).Icon ?? (ParentOf(item) ?? item).Icon;
        if (cachedIcon is null)
        {
            Log.Error($"Description icon for {item.Name} {TagType} not found!");
        }

        return cachedIcon;
    }

    /// <summary>
    /// For an item named Wheat, an empty tag with the default {0}_info gives Wheat_info.
    /// </summary>
    internal string TagFor(ItemData item) =>
        (string.IsNullOrEmpty(Tag) ? DefaultFor(item).Tag : Tag).Replace("{0}", item.Name);

    private static DatabaseEntry? ParentOf(ItemData item) => GetParentEntry?.Invoke(item.ID);

    private ItemDescription DefaultFor(ItemData item) => item.Settings.DefaultDescriptions[(int)TagType];
}
