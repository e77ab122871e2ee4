using System.Reflection;

namespace Zelvan.SDK.Profiles;

/// <summary>A plain object that code attaches to one entity; its public fields are saved with the entity.</summary>
public class CustomComponent
{
    protected EntityBase owner { get; private set; } = null!;

    /// <summary>The name that the entity's save knows it by: its class's full name when it was first saved.</summary>
    public virtual string SavedName => GetType().FullName!;

    public virtual void Init(EntityBase _owner) => owner = _owner;

    public virtual void OnRemove() => Delay.RemoveQueue(this);

    public virtual JsonObject Serialize() => FieldsOf(this);

    private static JsonObject FieldsOf(object target) => new(
        from field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where !field.FieldType.IsAssignableTo(typeof(Delegate))
        select KeyValuePair.Create(field.Name, ToJson(field.GetValue(target))));

    private static object? ToJson(object? value) => value switch
    {
        Enum member => member.ToString(),
        null or IConvertible => value,
        EngineObject named => named.Name,
        IEnumerable items => new JsonArray(items.Cast<object?>().Select(ToJson)),
        _ => FieldsOf(value),
    };
}
