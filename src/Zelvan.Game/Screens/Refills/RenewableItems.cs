namespace Zelvan.Game.Screens;

/// <summary>Runs and saves the timers of the items that grow back by themselves.</summary>
public class RenewableItems : Component
{
    private const string Section = "rni";

    public List<RenewableItem> Items = [];

    public static RenewableItems? Instance { get; private set; }

    public static RenewableItem? GetById(int id) => Instance?.Items.Find(item => item.itemData.ID == id);

    protected override void OnCreated()
    {
        Instance = this;
        PlayerData.SerializationSubscribe<JsonObject>(Section, Serialize, Deserialize, true);
        PlayerItems.ItemsUpdatedEventGlobal += OnItemsUpdated;
        Player.OnLoadFinished += OnLoadFinished;
        Clocks.OnTick += OnTick;
    }

    protected override void OnDestroyed()
    {
        PlayerData.SerializationUnsubscribe(Section);
        PlayerItems.ItemsUpdatedEventGlobal -= OnItemsUpdated;
        Player.OnLoadFinished -= OnLoadFinished;
        Clocks.OnTick -= OnTick;
    }

    private static void OnItemsUpdated(Player player, int id, double change)
    {
        if (change < 0)
        {
            GetById(id)?.RefreshTimer();
        }
    }

    // Not left to the next second: setting the start counts would undo whatever was spent or won until then.
    private void OnLoadFinished(Player player, bool isFirst) => OnTick();

    // While a profile loads, the timers and the counts may belong to different profiles.
    private void OnTick()
    {
        if (Player.Current is { Loaded: true })
        {
            Items.ForEach(item => item.OnTickGlobal());
        }
    }

    private JsonObject Serialize(Player player) => new()
    {
        ["items"] = new JsonArray(
            Items.Select(item => new JsonObject { ["t"] = item.StartTime, ["id"] = item.itemData.ID })),
    };

    private void Deserialize(Player player, JsonObject? data)
    {
        if (player.IsCurrent() && data?.Get<JsonArray>("items") is { } saved)
        {
            foreach (var entry in saved.OfType<JsonObject>())
            {
                GetById(entry.Get("id", 0))?.Deserialize(entry);
            }
        }
    }
}
