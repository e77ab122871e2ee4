/*
 * Turns an entity into a JSON record with short keys and back. Serialize collects the id,
 * definition, state and component parts, then lets listeners add to the record. Create finds or
 * makes the entity for a record and hands it to Deserialize, which restores components first and
 * state last.
 */
namespace Zelvan.SDK.Entities;

public partial class EntityBase
{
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
        // An entity already in the set supplies its height and any missing coordinate. A new one
        // starts from zero, so its Y is 0.
        var known = entity?.ViewObjectPosition ?? Vector3.Zero;
        var position = new Vector3(_data.Get("x", known.X), known.Y, _data.Get("z", known.Z));
        entity?.ViewObjectPosition = position;
        entity ??= Create(EntityDatabase.Instance[_data.Get("sId", -1)], position, id, _controller);
        // Set before Deserialize, so overrides and listeners can already read the record from the
        // entity.
        entity?.JSONData = _data;
        entity?.Deserialize(_data);
        return entity;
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

        // Stored before the event because listeners reach the record through this property, and
        // their keys must be in what is returned.
        JSONData = record;
        OnSerialize.Execute(this);
        return JSONData;
    }

    public virtual void Deserialize(JsonObject _data)
    {
        foreach (var (key, part) in _data.Get<JsonObject>("cm") ?? [])
        {
            // Parts are matched by short name, so a part whose component no longer exists is
            // skipped.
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
