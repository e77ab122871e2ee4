namespace Zelvan.SDK.Profiles;

public partial class EntityBase
{
    // Farther than any map reaches; a saved place beyond it is damage.
    private const float FarthestPlace = 100_000;

    /// <summary>Listeners may add keys to the entity's <see cref="JSONData"/>.</summary>
    public static event Action<EntityBase>? OnSerialize;

    public static event Action<EntityBase, JsonObject>? OnDeserialize;

    /// <summary>The record that was last written or read.</summary>
    public JsonObject? JSONData { get; set; }

    /// <summary>Updates the set's entity of the record's id, or makes it; null when its definition is gone.</summary>
    public static EntityBase? Create(JsonObject _data, PlayerEntities _controller)
    {
        var id = _data.Get<ushort>("eId");
        var entity = _controller.GetEntityByID(id);
        var known = entity?.ViewObjectPosition ?? Vector3.Zero;
        var position = TakenPlace(id, Coordinate(_data, "x", known.X), Coordinate(_data, "z", known.Z), known);
        entity?.ViewObjectPosition = position;
        entity ??= Create(EntityDatabase.Instance[_data.Get("sId", -1)], position, id, _controller);
        entity?.JSONData = _data;
        entity?.Deserialize(_data);
        return entity;
    }

    /// <summary>
    /// A saved coordinate; <paramref name="otherwise"/> when none was saved, and not a number when what was saved reads
    /// as none, which <see cref="TakenPlace"/> then refuses and logs.
    /// </summary>
    public static float Coordinate(JsonObject saved, string key, float otherwise) =>
        !saved.TryGetValue(key, out var value) ? otherwise : ExSystemObject.Cast<float?>(value, null) ?? float.NaN;

    /// <summary>
    /// A saved place on the ground, or <paramref name="otherwise"/> when no map could hold it (not a number, or beyond
    /// any map), which is then logged.
    /// </summary>
    public static Vector3 TakenPlace(ushort id, float x, float z, Vector3 otherwise)
    {
        if (float.IsFinite(x) && float.IsFinite(z) && MathF.Abs(x) <= FarthestPlace && MathF.Abs(z) <= FarthestPlace)
        {
            return new Vector3(x, otherwise.Y, z);
        }

        Log.Warning(FormattableString.Invariant(
            $"The saved place ({x}, {z}) of entity {id} cannot be on a map; it stays at ({otherwise.X}, {otherwise.Z})"));
        return otherwise;
    }

    public virtual void BeforeSerialize()
    {
    }

    public virtual JsonObject? Serialize()
    {
        var record = new JsonObject { ["eId"] = ID };
        if (!IsDefault)
        {
            record["sId"] = EntityDataActual.ID;
        }

        if (CurrentEntityState != EntityState.NONE)
        {
            record["st"] = (byte)CurrentEntityState;
        }

        if (SerializeComponents() is { Count: > 0 } parts)
        {
            record["cm"] = parts;
        }

        JSONData = record;
        OnSerialize.Execute(this);
        return JSONData;
    }

    public virtual void Deserialize(JsonObject _data)
    {
        foreach (var (key, part) in _data.Get<JsonObject>("cm") ?? [])
        {
            componentData.Find(data => data.NameShort() == key)?.Deserialize((JsonObject?)part);
        }

        OnDeserialize.Execute(this, _data);
        StateChange((EntityState)_data.Get<byte>("st"));
    }

    /// <summary>Runs once the whole set is loaded.</summary>
    public virtual void AfterDeserialize(JsonObject _data)
    {
    }

    private JsonObject SerializeComponents()
    {
        JsonObject parts = [];
        foreach (var data in componentData)
        {
            if (data.Serialize() is { } part)
            {
                parts[data.NameShort()] = part;
            }
        }

        return parts;
    }
}
