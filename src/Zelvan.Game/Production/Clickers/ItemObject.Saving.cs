/*
 * Saves the items on the ground with their positions and lays them out again through Create, which
 * also lists them in Items. Load first destroys whatever is listed, so the loaded items replace
 * the earlier ones instead of adding to them.
 */
namespace Zelvan.SDK.Production;

// The items on the ground need the world's scene; in another scene the section is kept as it was loaded.
public partial class ItemObject
{
    public const string SectionKey = "iobj";

    private static JsonArray? kept;

    /// <summary>Registers the section, once at start-up.</summary>
    public static void InitSave() => PlayerData.SerializationSubscribe<JsonArray>(SectionKey, Save, Load, false);

    private static JsonArray? Save(Player player)
    {
        if (ClickerManager.Instance is null)
        {
            return kept;
        }

        var lying = Items.Where(item => item.Item is not null && item.IsSaved).ToList();
        return Items.Count == 0 ? null : lying.Select(item => new JsonObject
        {
            ["i"] = item.Item!.Serialize(),
            ["p"] = new JsonObject { ["x"] = (double)item.Transform.Position.X, ["z"] = (double)item.Transform.Position.Z },
        }).ToJsonArray();
    }

    private static void Load(Player player, JsonArray? data)
    {
        kept = data;
        // Runs backwards because Destroy removes the item from the list being walked.
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            Destroy(Items[i]);
        }

        if (data is null || player != Player.Current || ClickerManager.Instance is null)
        {
            return;
        }

        foreach (var element in data.OfType<JsonObject>())
        {
            var place = element.Get<JsonObject>("p");
            // Save writes only x and z, so an item it saved comes back at height 0.
            var position = new Vector3(place.Get("x", 0f), place.Get("y", 0f), place.Get("z", 0f));
            Create(new Item(element.Get<JsonObject>("i")), position);
        }
    }
}
