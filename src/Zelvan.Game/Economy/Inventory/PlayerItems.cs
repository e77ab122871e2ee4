namespace Zelvan.SDK.Economy;

/// <summary>A player's inventory: every item they own, sorted into storages.</summary>
public partial class PlayerItems : PlayerStored<PlayerItems>
{
    public new const string NameShort = "it";
    public new const string NameFull = "Items";

    /// <summary>What a new profile starts with.</summary>
    public List<Item> itemsDefault = [];

    /// <summary>The most of one item that a profile may hold: a saved count above it can only be damage.</summary>
    public double mostHeld = 1e12;

    /// <summary>The first storage also takes every item type that no filter claims.</summary>
    public Storage[] Storages = [new()];

    private bool[] shownItems = [];
    private Storage?[] storageBindings = [];

    public Item Coins => GetItemForced(Item.CoinID);

    public Item Experience => GetItemForced(Item.ExperienceID);

    public Item Gems => GetItemForced(Item.GemID);

    public Item Goods => GetItemForced(Item.CandyID);

    private static int IdCount => (ItemDatabase.Instance?.MaxID ?? 0) + 1;

    public override string GetNameShort() => NameShort;

    public override string GetNameFull() => NameFull;

    public override bool IsMultiplayer() => true;

    public override bool CanSave() => true;

    public void InitCacheForced() => InitCache(true);

    /// <summary>Binds every item type to the first storage whose filters claim it.</summary>
    public void InitCache(bool forced = false)
    {
        if (!forced && shownItems.Length > 0)
        {
            return;
        }

        shownItems = new bool[IdCount];
        storageBindings = new Storage[IdCount];
        foreach (var storage in Storages)
        {
            storage.Owner = this;
            storage.Filters.ValidateTagMask();
            storage.FilteredItems.Clear();
        }

        foreach (var item in ItemDatabase.Instance?.Entries.Cast<ItemData>() ?? [])
        {
            var storage = Array.Find(Storages, each => each.Filters.CheckFilter(item)) ?? Storages[0];
            storageBindings[item.ID] = storage;
            storage.FilteredItems.Add(item.ID);
        }
    }

    public Storage GetStorage(int itemId) => storageBindings.ElementAtOrDefault(itemId) ?? Storages[0];

    public Storage GetStorage(string? tag) => (string.IsNullOrEmpty(tag) ? null : FindStorage(tag)) ?? Storages[0];

    public Item? GetItem(int id) => GetStorage(id).GetItem(id);

    public Item? GetItem(string name) => ItemDatabase.Instance[name] is { } data ? GetItem(data.ID) : null;

    public Item GetItemForced(int id) => GetStorage(id).GetItemForced(id);

    /// <summary>The entry of an item; one that the player never had is first added, unseen and empty.</summary>
    public Item GetOrAddItem(ItemData data)
    {
        if (GetItem(data.ID) is null)
        {
            AddItem(data.ID, 0, null, ProcessMethod.Reject, DisplayType.Hidden);
        }

        return GetItemForced(data.ID);
    }

    public double ItemCount(int id) => GetItem(id)?.Count ?? 0;

    public double ItemCount(string name) => GetItem(name)?.Count ?? 0;

    /// <summary>The matching entries, from the last of the last storage to the first of the first.</summary>
    public List<Item> GetItems(Predicate<Item> match) =>
        [.. Storages.SelectMany(storage => storage.GetItems()).Reverse().Where(item => match(item))];

    /// <summary>Moves every entry to the storage that its type is bound to now, without notification.</summary>
    public void RedistributeItems()
    {
        var items = Storages.SelectMany(storage => storage.GetItems()).ToList();
        ClearStorages();
        Store(items);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InitCache();
        ForwardEvents();
    }

    private Storage? FindStorage(string name) => Array.Find(Storages, storage => storage.StorageName == name);

    private void ClearStorages() => Array.ForEach(Storages, storage => storage.Clear());

    private void Store(IEnumerable<Item> items)
    {
        foreach (var item in items)
        {
            GetStorage(item.id).Add(item, ProcessMethod.NoCheck);
        }
    }
}
