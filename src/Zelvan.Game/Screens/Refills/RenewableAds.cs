/*
 * Holds the tagged video items and keeps their start times in the player's save. GetByTag finds an
 * item for callers and for Deserialize, which hands each saved entry to the item with its tag.
 */
namespace Zelvan.Game.Screens;

/// <summary>Keeps and saves the cool-downs of tagged videos.</summary>
public class RenewableAds : Component
{
    private const string Section = "rna";

    public List<RenewableAdsItem> Items = [];

    public static RenewableAds? Instance { get; private set; }

    public static RenewableAdsItem? GetByTag(string tag) => Instance?.Items.Find(item => item.tag == tag);

    protected override void OnCreated()
    {
        // Set before subscribing, because Deserialize finds the items through Instance.
        Instance = this;
        PlayerData.SerializationSubscribe<JsonObject>(Section, Serialize, Deserialize, true);
    }

    protected override void OnDestroyed() => PlayerData.SerializationUnsubscribe(Section);

    private JsonObject Serialize(Player player) => new()
    {
        ["ads_items"] = new JsonArray(
            Items.Select(item => new JsonObject { ["t"] = item.StartTime, ["tag"] = item.tag })),
    };

    private void Deserialize(Player player, JsonObject? data)
    {
        if (player.IsCurrent() && data?.Get<JsonArray>("ads_items") is { } saved)
        {
            foreach (var entry in saved.OfType<JsonObject>())
            {
                // An entry whose tag is not in Items is skipped, and an item without an entry
                // stays as it is.
                GetByTag(entry.Get("tag", ""))?.Deserialize(entry);
            }
        }
    }
}
