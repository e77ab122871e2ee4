namespace Zelvan.SDK.Economy;

public partial class PlayerItems
{
    /// <summary>Raised at the end of every load of an inventory.</summary>
    public static event Action? OnDeserialized;

    public override JsonObject Serialize() => new()
    {
        ["st"] = new JsonArray(Storages.Select(storage => storage.Serialize())),
        ["s"] = Enumerable.Range(0, shownItems.Length).Where(id => shownItems[id]).Reverse().ToList().ToJsonArray(),
    };

    public override void BeforeDeserialize(JsonObject? _data)
    {
        ClearStorages();
        Array.Clear(shownItems);
    }

    public override void Deserialize(JsonObject? _data)
    {
        ClearStorages();
        var section = _data.Get<JsonArray?>("st", null);
        var saved = section?.OfType<JsonObject>().Reverse().ToList() ?? [];
        var orphans = HandToStorages(saved);
        Array.ForEach(Storages, storage => storage.DeserializeStorage());
        Array.ForEach(Storages, storage => storage.DeserializeItems());
        // A section with no storage that reads is as good as none, and a player is never left with nothing.
        if (saved.Count == 0)
        {
            if (_data is not null)
            {
                Log.Warning($"The saved section \"{GetNameShort()}\" holds no storages; the starting items are given");
            }

            Store(itemsDefault);
        }

        Adopt(orphans, heirs: Storages.ExceptBy(saved.Select(SavedName), storage => storage.StorageName));
        RestoreShownItems(_data.Get<JsonArray?>("s", null));
        OnDeserialized?.Invoke();
    }

    /// <summary>Logs what is wrong with the inventory's data; true when something is.</summary>
    public override bool LaunchPadTest()
    {
        var hasBadDefault = itemsDefault.Exists(item => item?.Data is null);
        if (hasBadDefault)
        {
            Log.Error("Items. 1. Default items contains null");
        }

        if (Storages.Length == 0)
        {
            Log.Error("Items. 2. No storages found");
        }
        else if (!hasBadDefault)
        {
            Log.Message("Items is Ok.");
        }

        return hasBadDefault || Storages.Length == 0;
    }

    private static string SavedName(JsonObject storage) => storage.Get("n", "");

    /// <summary>Gives each saved storage to the one of its name and returns those that have none any more.</summary>
    private List<JsonObject> HandToStorages(List<JsonObject> saved)
    {
        List<JsonObject> orphans = [];
        foreach (var entry in saved)
        {
            if (FindStorage(SavedName(entry)) is { } storage)
            {
                storage.BeforeDeserialize(entry);
            }
            else
            {
                Log.Error($"Storage with tag {SavedName(entry)} not found");
                orphans.Add(entry);
            }
        }

        return orphans;
    }

    // A renamed storage loses nothing: its items are sorted in again and its level passes to the new storages.
    private void Adopt(List<JsonObject> orphans, IEnumerable<Storage> heirs)
    {
        var items = orphans.SelectMany(Storage.SavedItems).Select(ReadSaved);
        AddItems(items, null, ProcessMethod.NoCheck, DisplayType.Hidden);

        var level = orphans.Select(entry => entry.Get<JsonObject?>("lv", null).Get("l", 0)).Append(0).Max();
        foreach (var storage in heirs)
        {
            storage.StorageLevel = level;
        }
    }

    /// <summary>A saved item, its count bounded by what a player can gather.</summary>
    internal Item ReadSaved(JsonObject saved)
    {
        var item = new Item(saved);
        if (saved.TryGetValue("c", out var count) && saved.Get<double?>("c", null) is null)
        {
            Log.Warning($"The saved count {count ?? "null"} of item {item.id} in \"{GetNameShort()}\" is no number; it is now 0");
        }

        var bounded = item.Count >= 0 ? Math.Min(item.Count, mostHeld) : 0;
        if (bounded != item.Count)
        {
            Log.Warning($"The saved count {item.Count} of item {item.id} cannot be right; it is now {bounded}");
            item.Count = bounded;
        }

        return item;
    }

    private void RestoreShownItems(JsonArray? saved)
    {
        var ids = saved is { Count: > 0 }
            ? saved.FromJsonArray<int>()
            : [Item.ExperienceID, Item.GemID, Item.CoinID, .. Storages.SelectMany(s => s.Items, (_, item) => item.id)];
        foreach (var id in ids.Where(id => shownItems.IsInRange(id)))
        {
            shownItems[id] = true;
        }
    }
}
