namespace Zelvan.SDK.Core;

/// <summary>A class that settings refer to by name; a name that resolves to nothing names no class.</summary>
public sealed class TypeSerialized : IDataReadable
{
    private Type? type;
    private string typeName = "";

    public TypeSerialized(Type? _type) => Type = _type;

    public TypeSerialized()
    {
    }

    public Type? Type
    {
        get => type;
        set => (type, typeName) = (value, value?.AssemblyQualifiedName ?? "");
    }

    public string AssemblyQualifiedName => typeName;

    public static implicit operator Type?(TypeSerialized? _type) => GetType(_type);

    public static implicit operator TypeSerialized(Type? _type) => new(_type);

    public static bool operator ==(TypeSerialized? left, TypeSerialized? right) => GetType(left) == GetType(right);

    public static bool operator !=(TypeSerialized? left, TypeSerialized? right) => GetType(left) != GetType(right);

    public static Type? GetType(TypeSerialized? _type) => _type?.type;

    /// <summary>Reads a stored name: assembly-qualified, full, or the short name of one of our classes.</summary>
    public static TypeSerialized Parse(string name)
    {
        var reference = new TypeSerialized { typeName = name };
        reference.OnAfterDeserialize();
        return reference;
    }

    /// <summary>In a data file a name that resolves to nothing is a broken reference.</summary>
    public void Read(DataNode node) =>
        Type = Parse(node.Text).Type ?? throw node.Error($"there is no class named '{node.Text}'");

    public void OnBeforeSerialize()
    {
        if (typeName.Length == 0)
        {
            Type = type;
        }
    }

    public void OnAfterDeserialize() => type = typeName.Length == 0
        ? null
        : Type.GetType(typeName)
            ?? OwnTypes.Named(typeName[(typeName.LastIndexOfAny(['.', '+']) + 1)..])
                .FirstOrDefault(t => t.FullName == typeName || t.Name == typeName);

    public override bool Equals(object? obj) => obj is null or TypeSerialized && this == obj as TypeSerialized;

    public override int GetHashCode() => type?.GetHashCode() ?? -1;

    public override string ToString() => type?.Name ?? "";
}
