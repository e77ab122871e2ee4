using System.Reflection;

namespace Zelvan.SDK.Core;

/// <summary>Every concrete class below a base class, in the order of their class-name paths.</summary>
public sealed class ScriptInfo
{
    [ProcessWide]
    private static readonly Dictionary<Filter, ScriptInfo> scriptSearchIndexer = [];

    [ProcessWide]
    private static Type[]? cachedTypes;

    private ScriptInfo(Type baseClass, bool includeBase, bool includeNull)
    {
        BaseClass = baseClass;
        Subtypes =
        [
            .. AllTypes
                .Where(type => baseClass.IsAssignableFrom(type) && (includeBase || type != baseClass))
                .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
                .OrderBy(type => GetFullPath(type, baseClass), StringComparer.InvariantCulture),
        ];
        if (includeNull)
        {
            Subtypes.Insert(0, null!);
        }
    }

    /// <summary>The classes of the engine, the game and whatever is built on them.</summary>
    public static IReadOnlyList<Type> AllTypes =>
        cachedTypes ??= [.. AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs).SelectMany(TypesOf)];

    public Type BaseClass { get; }

    /// <summary>The classes; the first entry is null only when an empty entry was asked for.</summary>
    public List<Type> Subtypes { get; }

    public string[] Names => Labels(type => GetFullPath(type, BaseClass));

    public string[] NamesFlat => Labels(type => type.Name);

    public Type? this[int _i] => Subtypes.Get(_i);

    public static ScriptInfo Get(
        Type _baseClass, bool _includeBase = false, bool _includeNull = false, bool _includeAbstract = false)
    {
        var filter = new Filter(_baseClass, _includeBase, _includeNull, _includeAbstract);
        return scriptSearchIndexer.GetOrDefault(filter)
            ?? (scriptSearchIndexer[filter] = GetOnce(_baseClass, _includeBase, _includeNull, _includeAbstract));
    }

    /// <summary>A fresh answer. Abstract classes are never listed, whatever is asked.</summary>
    public static ScriptInfo GetOnce(
        Type _baseClass, bool _includeBase = false, bool _includeNull = false, bool _includeAbstract = false) =>
        new(_baseClass, _includeBase, _includeNull);

    /// <summary>The names of the classes from just below the base down to the given one, joined by "/".</summary>
    public static string GetFullPath(Type _type, Type _baseClass, string _previousPath = "")
    {
        var path = string.IsNullOrEmpty(_previousPath) ? _type.Name : $"{_type.Name}/{_previousPath}";
        return _type != _baseClass && _type.BaseType is { BaseType: not null } parent && parent != _baseClass
            ? GetFullPath(parent, _baseClass, path)
            : path;
    }

    public int FindIndex(Type? _targetClass) => Subtypes.IndexOf(_targetClass!);

    /// <summary>
    /// Loads the classes that <see cref="AllTypes"/> lists, which takes tens of milliseconds the first time, and
    /// lists nothing: a worker may do it ahead of the first list, which then finds them loaded.
    /// </summary>
    public static void LoadTypes()
    {
        foreach (var module in AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs))
        {
            try
            {
                module.GetTypes();
            }
            catch (ReflectionTypeLoadException)
            {
                // The list itself reports it.
            }
        }
    }

    private static bool IsOurs(Assembly module) => module.GetName().Name?.Split('.')[0] == nameof(Zelvan);

    private static Type[] TypesOf(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            Log.Warning($"Cant load assembly for {module.FullName} with error {failure.Message}");
            return [];
        }
    }

    private string[] Labels(Func<Type, string> label) =>
        [.. Subtypes.Select(type => type is null ? "noone" : label(type) + Origin(type))];

    private string Origin(Type type) =>
        Subtypes.Count(other => other?.Name == type.Name) > 1 ? $" (from {type.Assembly.FullName})" : "";

    /// <summary>The question that an answer is cached under.</summary>
    public readonly record struct Filter(Type Type, bool IncludeBase, bool IncludeNull, bool IncludeAbstract);
}
