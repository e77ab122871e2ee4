/*
 * Turns a group's state into JSON and back: "c" holds the complete quests, "o" the custom order,
 * and "s" the running quests followed by the queued ones. Loading puts everything from "s" in the
 * queue, formerly running quests included, and keeps each entry by quest id. BeginQuest later
 * takes the entry out and hands it to the new order. Until then Serialize writes the entry back as
 * it was, so a save made in between loses no progress.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestManager
{
    public partial class QuestList
    {
        /// <summary>The progress of restored quests, until they begin again.</summary>
        private readonly Dictionary<int, JsonObject> __savegames = [];

        public bool GotSavegame(QuestData quest) => __savegames.ContainsKey(quest.ID);

        public JsonObject? GetSavegame(QuestData quest, bool removeData)
        {
            var saved = __savegames.GetValueOrDefault(quest.ID);
            if (removeData)
            {
                __savegames.Remove(quest.ID);
            }

            return saved;
        }

        public JsonObject Serialize()
        {
            var data = new JsonObject { ["c"] = IdsOf(complete) };
            if (customOrder is not null)
            {
                // IdsOf leaves out nulls, so an order with holes is still saved, only shorter; the
                // log is the sole sign of it.
                if (Array.Exists(customOrder, quest => quest is null))
                {
                    Log.Error("Null quests in custom quest order!");
                }

                data["o"] = IdsOf(customOrder);
            }

            // Read without removal, since the quest still needs its entry when it begins. One
            // without progress is saved as its id alone, such as {"_i": 7}.
            var waiting = queued.Select(quest => GetSavegame(quest, false) ?? new() { ["_i"] = quest.ID });
            data["s"] = new JsonArray(active.Select(SaveOf).OfType<JsonObject>().Concat(waiting));
            return data;
        }

        /// <summary>
        /// Owner is set first, because Stop, which the other overload calls, reaches through it to
        /// drop running quests.
        /// </summary>
        public void Deserialize(QuestManager owner, JsonObject? data)
        {
            Owner = owner;
            Deserialize(data);
        }

        /// <summary>
        /// Replaces the state and does not merge it: without "c" or "s" those lists end up empty,
        /// and without "o" the group returns to its own order.
        /// </summary>
        public void Deserialize(JsonObject? data)
        {
            Stop();
            complete.Clear();
            complete.AddRange(
                Ids(data.Get<JsonArray>("c")).Select(id => QuestDatabase.Instance[id]).OfType<QuestData>());
            customOrder =
                data.Get<JsonArray>("o") is { } order ? [.. Ids(order).Select(Ordered).OfType<QuestData>()] : null;
            queued.Clear();
            __savegames.Clear();
            foreach (var saved in data.Get<JsonArray>("s")?.OfType<JsonObject>() ?? [])
            {
                // Entries whose quest the database does not know are passed over, and TryAdd lets
                // the first of two entries for the same quest win, so none is queued twice.
                if (QuestDatabase.Instance[saved.Get("_i", -1)] is { } quest && __savegames.TryAdd(quest.ID, saved))
                {
                    queued.Enqueue(quest);
                }
            }
        }

        private static JsonArray IdsOf(IEnumerable<QuestData> list) =>
            new(list.OfType<QuestData>().Select(quest => quest.ID));

        private static IEnumerable<int> Ids(JsonArray? array) => array?.Select(id => ExSystemObject.Cast(id, -1)) ?? [];

        private static QuestData? Ordered(int id)
        {
            var quest = QuestDatabase.Instance[id];
            if (quest is null)
            {
                Log.Error(
                    FormattableString.Invariant($"Failed to load custom quest order! Quest with id {id} not found!"));
            }

            return quest;
        }

        /// <summary>
        /// An order with no running stage serializes to null, so setting "_i" throws; the catch
        /// logs the likely cause and returns null, which Serialize filters out.
        /// </summary>
        private static JsonObject? SaveOf(QuestActionsOrder order)
        {
            try
            {
                var saved = order.Serialize()!;
                saved["_i"] = order.OwnerQuest.ID;
                return saved;
            }
            catch (Exception)
            {
                // One broken quest must not cost the player the whole section.
                Log.Error(order.OrNull() switch
                {
                    null => "Quest from active list is null. Saves may become currupt",
                    { Active: null } => "Trying to serialize inactive quest! What is it doing in active quest's list?",
                    { OwnerQuest: null } => "Quest's OwnerQuest is not specified for some weird reason.",
                    _ => "Unknown error!",
                });
                return null;
            }
        }
    }
}
