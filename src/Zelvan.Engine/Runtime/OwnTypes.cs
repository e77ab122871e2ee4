using System.Reflection;
using System.Reflection.Metadata;

namespace Zelvan.Engine;

/// <summary>
/// The classes of the game's own assemblies by their short names. The names are read from the metadata, so that a
/// lookup loads only the classes that it finds, not every class of an assembly.
/// </summary>
public static class OwnTypes
{
    [ProcessWide]
    private static readonly Dictionary<Assembly, ILookup<string, string>> FullNames = [];

    /// <summary>Every class of that short name (nested ones too), in the order of the assemblies' loading.</summary>
    public static IEnumerable<Type> Named(string name) =>
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where assembly.FullName!.StartsWith("Zelvan.", StringComparison.Ordinal)
        from fullName in NamesIn(assembly)[name]
        select assembly.GetType(fullName) into type
        where type != null
        select type;

    private static unsafe ILookup<string, string> NamesIn(Assembly assembly)
    {
        if (FullNames.TryGetValue(assembly, out var known))
        {
            return known;
        }

        if (!assembly.TryGetRawMetadata(out var blob, out var length))
        {
            return FullNames[assembly] = assembly.GetTypes().ToLookup(type => type.Name, type => type.FullName!);
        }

        var reader = new MetadataReader(blob, length);
        return FullNames[assembly] = reader.TypeDefinitions.Select(reader.GetTypeDefinition)
            .ToLookup(type => reader.GetString(type.Name), type => FullName(reader, type));
    }

    // As reflection writes it: the namespace of the outermost class, and "+" before each nested one.
    private static string FullName(MetadataReader reader, TypeDefinition type)
    {
        var name = reader.GetString(type.Name);
        var outer = type.GetDeclaringType();
        return !outer.IsNil ? $"{FullName(reader, reader.GetTypeDefinition(outer))}+{name}"
            : type.Namespace.IsNil ? name
            : $"{reader.GetString(type.Namespace)}.{name}";
    }
}
