namespace Zelvan.Game.Screens;

public partial class SlotMachineSettings
{
    private const string Section = "slot";

    /// <summary>The rewards of the player's first spins that are still to come, in order.</summary>
    public List<Item> preparedRewards = [];

    private readonly Item[] preparedCombination = new Item[3];
    private List<Item> script = [];

    /// <summary>The scripted rewards that the player has had.</summary>
    public List<Item> recievedRewards { get; private set; } = [];

    /// <summary>Leaves of the scene's list what the player has not had yet.</summary>
    public void InitPreparedRewards()
    {
        preparedRewards = [.. script];
        recievedRewards.ForEach(received => TakePrepared(received));
    }

    public void UpdatePreparedRewards(Item combination) => recievedRewards.AddNotNull(TakePrepared(combination));

    public JsonObject OnSerialize(Player player) => new()
    {
        ["items"] = new JsonArray(
            recievedRewards.Select(item => new JsonObject { ["id"] = item.id, ["cnt"] = item.Count })),
    };

    public void OnDeserialize(Player player, JsonObject? data)
    {
        if (player.IsCurrent())
        {
            var saved = data?.Get<JsonArray>("items")?.OfType<JsonObject>() ?? [];
            recievedRewards = [.. saved.Select(entry => new Item(entry.Get("id", 0), entry.Get("cnt", 0.0)))];
            InitPreparedRewards();
        }
    }

    private Item? TakePrepared(Item kind)
    {
        var index = preparedRewards.FindIndex(kind.IsSameType);
        if (index < 0)
        {
            return null;
        }

        var reward = preparedRewards[index];
        preparedRewards.RemoveAt(index);
        return reward;
    }
}
