/*
 * Keeps a running weight total beside the entries, and every Add and Take moves both together.
 * Adds are checked against the free room, removals against the count held. Loading runs in order:
 * BeforeDeserialize hands over the saved object, DeserializeStorage reads the level from it, and
 * DeserializeItems spreads its items over the owner's storages and lets the object go.
 */
namespace Zelvan.SDK.Economy;

public partial class PlayerItems
{
    /// <summary>The entries of some kinds of item, under one capacity counted in weight units.</summary>
    public partial class Storage
    {
        private const int LastCutLevel = 8;
        /// <summary>
        /// A stack is cut only where the capacity exceeds this, and it is cut down to this.
        /// </summary>
        private const double CutCount = 10;

        /// <summary>The key of the storage in the save.</summary>
        public string StorageName = "";
        public Sprite? StorageIcon;
        public ValueByTag.Filter[] Filters = [];

        /// <summary>
        /// Moves with the counts in Add and Take; a count written straight to an entry would leave
        /// it stale.
        /// </summary>
        private double currentAmount;
        private JsonObject? jsonData;

        public PlayerItems Owner { get; internal set; } = null!;

        /// <summary>One entry per item type; an entry whose count fell to 0 stays until the next load.</summary>
        public List<Item> Items { get; } = [];

        /// <summary>The ids of the item types bound to this storage.</summary>
        public HashSet<int> FilteredItems { get; } = [];

        public Item? GetItem(int id) => CheckItemThousandBag(Items.Find(item => item.id == id));

        public Item? GetItem(string name) => CheckItemThousandBag(Items.Find(item => item.Name == name));

        public Item GetItemForced(int id)
        {
            if (GetItem(id) is not { } entry)
            {
                Items.Add(entry = new Item(id, 0));
            }

            return entry;
        }

        public List<Item> GetItems()
        {
            // A total within capacity skips the sweep; the list returned is the live one, not a
            // copy.
            if (currentAmount > Size.Value)
            {
                Items.ForEach(entry => CheckItemThousandBag(entry));
            }

            return Items;
        }

        public bool Add(int id, double count, ProcessMethod method)
        {
            var amount = Math.Round(count);
            // Creates the entry even if the add is then refused, so a refusal can leave an empty
            // one.
            var entry = GetItemForced(id);
            if (IsChecked(entry.Data, method) && ItemData.WeightAdd(entry.Data, entry.Count, amount) > Room)
            {
                if (method == ProcessMethod.Reject || Room <= 0)
                {
                    return false;
                }

                // With room for 3, adding 5 of normal weight under Truncate stores 3 and still
                // returns true.
                amount = Room;
            }

            // Must precede the count change: a SingleSlot item takes its 1 unit only when the old
            // count is 0 or less.
            currentAmount += ItemData.WeightAdd(entry.Data, entry.Count, amount);
            entry.Count += amount;
            return true;
        }

        public bool Add(ItemData? item, double count, ProcessMethod method) =>
            item is not null && Add(item.ID, count, method);

        /// <summary>
        /// A null item counts as done here, whereas the ItemData overload returns false for one.
        /// </summary>
        public bool Add(Item? item, ProcessMethod method) => item is null || Add(item.id, item.Count, method);

        public bool CanRemove(int id, double count) => count <= (GetItem(id)?.Count ?? 0);

        public bool Remove(int id, double count)
        {
            var amount = Math.Round(count);
            if (GetItem(id) is not { } entry || entry.Count < amount)
            {
                return false;
            }

            Take(entry, amount);
            return true;
        }

        public bool Remove(ItemData? item, double count) => item is null || Remove(item.ID, count);

        public bool Remove(Item? item) => item is null || Remove(item.id, item.Count);

        /// <summary>Empties the storage; its level stays.</summary>
        public void Clear()
        {
            Items.Clear();
            currentAmount = 0;
            // Drops a pending save too, so a later DeserializeItems would restore nothing from it.
            jsonData = null;
        }

        public JsonObject Serialize() => new()
        {
            ["i"] = Items.FindAll(item => item.Count > 0).Serialize(),
            ["lv"] = Size.Serialize(),
            ["n"] = StorageName,
        };

        public void BeforeDeserialize(JsonObject? data) => jsonData = data;

        public void DeserializeStorage() => Size.Deserialize(jsonData.Get<JsonObject?>("lv", null));

        /// <summary>Puts each saved item into the storage that it is bound to now.</summary>
        public void DeserializeItems()
        {
            // Storing ignores the capacity, and saved items without a definition are left out.
            Owner.Store(SavedItems(jsonData).Select(Owner.ReadSaved).Where(item => item.Data is not null));
            jsonData = null;
        }

        internal static IEnumerable<JsonObject> SavedItems(JsonObject? storage) =>
            storage.Get<JsonArray?>("i", null)?.OfType<JsonObject>() ?? [];

        private void Take(Item entry, double amount)
        {
            currentAmount += ItemData.WeightRemove(entry.Data, entry.Count, amount);
            entry.Count -= amount;
        }

        // A beginner cannot have earned a stack larger than its whole storage.
        private Item? CheckItemThousandBag(Item? entry)
        {
            // Runs on reads, so looking up an entry can shrink it: at level 8 with a capacity of
            // 50, a count of 60 drops to 10, while 50 stays.
            if (entry is { Weight: not 0 }
                && Player.Current is { level: <= LastCutLevel }
                && Current.GetStorage(entry.id).Size.Value is > CutCount and var capacity
                && entry.Count > capacity)
            {
                Take(entry, entry.Count - CutCount);
            }

            return entry;
        }
    }
}
