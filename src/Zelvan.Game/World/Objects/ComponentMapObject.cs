namespace Zelvan.SDK.World;

/// <summary>The entity component "MAP": an entity's footprint, flip and clickability on the world map.</summary>
public class ComponentMapObject : ComponentController<ComponentMapObjectSettings, ComponentMapObjectData>
{
    /// <summary>The rules that categories choose from by a bit mask.</summary>
    public List<NodeCheckerBase> NodeCheckers = [];

    public static Vector3? GetSize(EntityData? _data) => _data?.GetData<ComponentMapObjectData>()?.Size;

    public static Vector3? GetSize(EntityBase? _entity) => GetSize(_entity?.EntityData);

    public static Bounds? GetBounds(EntityData? _data, Vector3 _position, bool _isFlipped) =>
        GetSize(_data) is { } size ? new Bounds(_position, size.FlipXZ(_isFlipped)) : null;

    public static Bounds? GetBounds(EntityBase? _entity, bool _isFlipped) =>
        _entity is null ? null : GetBounds(_entity.EntityData, _entity.ViewObjectWorldPosition, _isFlipped);

    public override string NameShort() => "MAP";

    /// <summary>A definition's size is its footprint on the map.</summary>
    public override void OnCreate() => EntityData.OnSizeRequest ??= definition => GetSize(definition) ?? Vector3.Zero;

    public override string NameFull() => "Map Object";
}
