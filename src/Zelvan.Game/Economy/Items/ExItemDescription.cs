/*
 * Picks an item's description by using the type's numeric value as the array index, so
 * ItemDescriptions needs an entry for each type in enum order.
 */
namespace Zelvan.SDK.Economy;

/// <summary>An item's descriptions by type.</summary>
public static class ExItemDescription
{
    public static string GetDecription(this ItemData item, ItemDescription.Type type) =>
        ItemDescription.GetDecription(item, item.ItemDescriptions[(int)type]);

    public static void GetDecription(
        this ItemData item, ItemDescription.Type type, out string text, out Sprite? sprite) =>
        ItemDescription.GetDecription(item, item.ItemDescriptions[(int)type], out text, out sprite);

    /// <summary>
    /// Gives the unlocalized key, in which a {1} is still unfilled.
    /// </summary>
    public static string GetDescriptionTag(this ItemData item, ItemDescription.Type type) =>
        item.ItemDescriptions[(int)type].TagFor(item);
}
