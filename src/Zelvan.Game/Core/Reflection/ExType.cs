namespace Zelvan.SDK.Core;

/// <summary>Questions about classes, and reads of their members by name.</summary>
public static partial class ExType
{
    /// <summary>What a data field starts as: empty text, no scene object or asset, else a new one.</summary>
    public static object? CreateDefaultSerialization(this Type _type) =>
        _type == typeof(string) ? ""
        : _type.IsAssignableTo(typeof(EngineObject)) ? null
        : Activator.CreateInstance(_type);

    public static T? CreateDefaultSerialization<T>() => (T?)typeof(T).CreateDefaultSerialization();

    /// <summary>Whether the class is a <typeparamref name="T"/> or a collection of them.</summary>
    public static bool IsType<T>(this Type _containerType) =>
        typeof(T).IsAssignableFrom(_containerType) || typeof(T).IsAssignableFrom(GetElementType(_containerType));

    /// <summary>The element class of an array or list; no extension method, as Type has a namesake.</summary>
    public static Type? GetElementType(Type _collectionType)
    {
        if (!_collectionType.IsAssignableTo(typeof(IEnumerable)))
        {
            return null;
        }

        var collection = WithBases(_collectionType).FirstOrDefault(type => type.IsArray || type.IsGenericType);
        return collection is { GenericTypeArguments: [var element] } ? element : collection?.GetElementType();
    }

    public static string? FullNameDots(this Type? _type) => _type?.FullName?.Replace('+', '.');

    /// <summary>The name of the template that a scene object was copied from.</summary>
    public static string GetPrefabName(this SceneObject instance) =>
        instance.Name.LastIndexOf("(Clone)", StringComparison.Ordinal) is >= 0 and var marker
            ? instance.Name[..marker]
            : instance.Name;

    /// <summary>The nearest common base; an abstract class that all share wins, whatever is asked.</summary>
    public static Type GetParentType(IEnumerable<Type> _types, bool _prioritizeAbstract = false)
    {
        List<Type> types = [.. _types];
        List<Type> common = [.. types.Take(1).SelectMany(WithBases).Where(b => types.All(b.IsAssignableFrom))];
        return common.Find(type => type.IsAbstract) ?? ExList.First(common, typeof(object));
    }

    /// <summary>The class and then its bases, nearest first.</summary>
    public static IEnumerable<Type> WithBases(Type _type)
    {
        for (var type = _type; type is not null; type = type.BaseType)
        {
            yield return type;
        }
    }
}
