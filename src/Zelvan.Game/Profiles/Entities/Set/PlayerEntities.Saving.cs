namespace Zelvan.SDK.Profiles;

public partial class PlayerEntities
{
    private const int FormatVersion = 3;

    // The colouring game and the village share a profile but not an entity database: what one of them cannot
    // make is kept as it was read and written back, so that neither loses the other's.
    private readonly List<JsonObject> unread = [];

    public override JsonObject Serialize()
    {
        var temporary = entities.FindAll(entity => entity.IsTemporary);
        entities.FindAll(entity => entity.IsDefault || !entity.IsTemporary).ForEach(entity => entity.BeforeSerialize());
        temporary.FindAll(entity => entity.IsDefault).ForEach(entity => removed.AddOnce(entity.ID));
        var records = entities.Where(entity => !entity.IsTemporary).Select(entity => entity.Serialize())
            .Concat(unread.Where(record => GetEntityByID(record.Get<ushort>("eId")) is null).Select(record => record.DeepClone()));
        var freeAfterLoad = temporary.Where(entity => !entity.IsDefault).Select(entity => entity.IDLocal);
        return new JsonObject
        {
            ["max"] = maxId,
            ["list"] = records.OfType<JsonObject>().ToJsonArray(),
            ["stlist"] = entitiesInStorage.Select(stored => stored.ID).ToJsonArray(),
            ["rem"] = removed.ToJsonArray(),
            ["fid"] = freeIDs.Concat(freeAfterLoad).ToJsonArray(),
            ["v"] = FormatVersion,
        };
    }

    public override void BeforeDeserialize(JsonObject? _data)
    {
        DropQueues();
        ClearEntities();
        removed.Clear();
        freeIDs.Clear();
        unread.Clear();
    }

    public override void Deserialize(JsonObject? _data)
    {
        ClearEntities();
        var version = _data.Get("v", 1);
        var savedMax = _data.Get<ushort?>("max");
        maxId = Math.Max(savedMax ?? START_ID, START_ID);
        ReadIDs(_data.Get<JsonArray>("fid"), freeIDs, version);
        ReadIDs(_data.Get<JsonArray>("rem"), removed, version);
        CreateDefaults(wasSaved: _data != null);
        entitiesInStorage.Clear();
        foreach (var id in _data.Get<JsonArray>("stlist") ?? [])
        {
            entitiesInStorage.AddNotNull(EntityDatabase.Instance[ExSystemObject.Cast(id, -1)]);
        }

        // Every save writes the section, so only a first start may lack it.
        if (_data is null && !Player.IsNewProfile)
        {
            Log.Warning("The profile holds no section \"en\"; every entity stands at its own place");
        }
        else if (_data?.GetValueOrDefault("list") is not (JsonArray or null))
        {
            Log.Warning("The saved entity list of \"en\" is no list; every entity stands at its own place");
        }

        ReadRecords(SoundRecords(_data.Get<JsonArray>("list") ?? [], savedMax), version);
        if (savedMax is null)
        {
            RecalculateMaxID();
        }

        ForceUpdate();
    }

    /// <summary>
    /// The saved records that the game itself can have written: each an object with a packed id of its own, and
    /// one made during play with an id that was given before the saved <paramref name="max"/>. The others are
    /// dropped with one warning, since a made-up id takes the place of a real entity, and new ids for them run out.
    /// </summary>
    private static List<JsonObject> SoundRecords(JsonArray saved, ushort? max)
    {
        HashSet<ushort> read = [];
        var sound = saved.OfType<JsonObject>().Where(record => PackedID(record.GetValueOrDefault("eId")) is { } id
            && read.Add(id) && (EntityID.GetDefault(id) || EntityID.GetID(id) < (max ?? EntityID.Max))).ToList();
        if (saved.Count - sound.Count is > 0 and var dropped)
        {
            Log.Warning(FormattableString.Invariant(
                $"Dropped {dropped} of the {saved.Count} saved entities of \"en\" that are no record or whose id is none, a repeat or one never given"));
        }

        return sound;
    }

    // A whole number that fits the 16 bits; 0 is the id of no entity.
    private static ushort? PackedID(object? saved) =>
        ExSystemObject.Whole(saved) is { } whole and > 0 and <= EntityID.Max ? (ushort)whole : null;

    private static void ReadIDs(JsonArray? saved, List<ushort> ids, int version)
    {
        var read = saved.FromJsonArray<ushort>();
        ids.AddRange(version <= FormatVersion ? [.. read.Except(ids)] : read);
    }

    private void ClearEntities()
    {
        entities.ToList().ForEach(entity => entity.Destroy(_isClearing: true));
        entities.Clear();
        id2entity.Clear();
        existingCached.Clear();
    }

    private void ReadRecords(List<JsonObject> records, int version)
    {
        if (version < FormatVersion)
        {
            records.ForEach(RepairFreeID);
        }

        unread.Clear();
        unread.AddRange(records.Where(record => EntityBase.Create(record, this) is null).Select(record => (JsonObject)record.DeepClone()));
        entities.FindAll(each => each.JSONData != null).ForEach(each => each.AfterDeserialize(each.JSONData!));
    }

    // Older formats could list the id of a living entity as free.
    private void RepairFreeID(JsonObject record)
    {
        var id = new EntityID(record.Get<ushort>("eId"));
        if (!id.IsDefault && freeIDs.Remove(id.ID))
        {
            var definition = EntityDatabase.Instance[record.Get("sId", -1)] ?? GetEntityByID(id.GetValue())?.EntityData;
            Log.Error(FormattableString.Invariant(
                $"Fixing existing ID found in FreeIDs: {id.ID} for entity {definition?.Name ?? "null"}"));
        }
    }
}
