using System.Reflection;
using System.Reflection.Metadata;

namespace Zelvan.Engine;

public static partial class OwnTypes
{
    /// <summary>
    /// The classes of the assemblies that have the given class among their bases or are that class, in the order of
    /// the assemblies and of their metadata; null where the metadata cannot tell, for an interface, a class from
    /// elsewhere or an assembly that keeps no metadata to read.
    /// </summary>
    /// <remarks>
    /// Only the classes found are loaded; loading every class of the game to ask each takes megabytes. The names read
    /// are not kept, since they weigh about as much and a caller asks once for each class.
    /// </remarks>
    public static List<Type>? DerivedFrom(Type baseClass, IReadOnlyList<Assembly> assemblies)
    {
        if (baseClass.IsInterface || !assemblies.Contains(baseClass.Assembly))
        {
            return null;
        }

        var tables = assemblies.Select(assembly => (assembly, Table: BasesIn(assembly))).ToList();
        if (tables.Any(each => each.Table is null))
        {
            return null;
        }

        var parents = tables.SelectMany(each => each.Table!).ToLookup(entry => entry.Name, entry => entry.Base);
        var target = (baseClass.IsGenericType ? baseClass.GetGenericTypeDefinition() : baseClass).FullName;
        Dictionary<string, bool> known = [];
        return
        [
            .. from each in tables
               from entry in each.Table!
               where Reaches(entry.Name)
               select each.assembly.GetType(entry.Name) into type
               where type is not null
               select type,
        ];

        // A class that is being asked about counts as not reaching, so that a loop of names ends.
        bool Reaches(string? name)
        {
            if (name is null || name == target)
            {
                return name is not null;
            }

            if (known.TryGetValue(name, out var reaches))
            {
                return reaches;
            }

            known[name] = false;
            return known[name] = parents[name].Any(Reaches);
        }
    }

    // Each class of an assembly by its full name, with the full name of the class that it derives from; null for an
    // assembly whose metadata cannot be read.
    private static unsafe (string Name, string? Base)[]? BasesIn(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
        {
            return null;
        }

        var reader = new MetadataReader(blob, length);
        return
        [
            .. reader.TypeDefinitions.Select(reader.GetTypeDefinition)
                .Select(type => (FullName(reader, type), NameOf(reader, type.BaseType))),
        ];
    }

    // A generic base is named by its definition, as reflection names an open class.
    private static string? NameOf(MetadataReader reader, EntityHandle type)
    {
        switch (type.IsNil ? default : type.Kind)
        {
            case HandleKind.TypeDefinition:
                return FullName(reader, reader.GetTypeDefinition((TypeDefinitionHandle)type));
            case HandleKind.TypeReference:
                return NameOf(reader, reader.GetTypeReference((TypeReferenceHandle)type));
            case HandleKind.TypeSpecification:
                var signature = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)type).Signature);
                return signature.ReadSignatureTypeCode() == SignatureTypeCode.GenericTypeInstance
                    && signature.ReadSignatureTypeCode() == SignatureTypeCode.TypeHandle
                        ? NameOf(reader, signature.ReadTypeHandle())
                        : null;
            default:
                return null;
        }
    }

    private static string NameOf(MetadataReader reader, TypeReference type)
    {
        var name = reader.GetString(type.Name);
        return type.ResolutionScope.Kind == HandleKind.TypeReference
            ? $"{NameOf(reader, reader.GetTypeReference((TypeReferenceHandle)type.ResolutionScope))}+{name}"
            : type.Namespace.IsNil ? name : $"{reader.GetString(type.Namespace)}.{name}";
    }
}
