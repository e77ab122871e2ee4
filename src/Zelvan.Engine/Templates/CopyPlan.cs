using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvan.Engine;

/// <summary>
/// Which fields of a type a copy takes over: the authored ones of engine objects, all of plain objects.
/// </summary>
[ProcessWide]
internal sealed class CopyPlan
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        IsClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        if (type.IsAssignableTo(typeof(EngineObject)))
        {
            IsShared = true;
            Copied = [.. FieldsOf(type).Where(field => IsAuthored(field) && !IsLeftOut(field))];
        }
        else if (type.IsValueType ? HoldsReferences(type) : IsOwnedData(type))
        {
            Copied = [.. FieldsOf(type).Where(field => HoldsReferences(field.FieldType) && !IsLeftOut(field))];
            Cleared = [.. FieldsOf(type).Where(IsLeftOut)];
        }
        else
        {
            IsShared = true;
        }
    }

    /// <summary>True when a reference to such a value is kept as it is.</summary>
    public bool IsShared { get; }

    public bool IsClosure { get; }

    public FieldInfo[] Copied { get; } = [];

    public FieldInfo[] Cleared { get; } = [];

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    public static bool HoldsReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(Own).Any(field => HoldsReferences(field.FieldType))
        : type != typeof(string) && !type.IsPointer;

    private static bool IsOwnedData(Type type) =>
        type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel"
            ? !type.Name.Contains("Comparer", StringComparison.Ordinal)
            : type.Assembly.FullName!.StartsWith("Zelvan.", StringComparison.Ordinal)
                && !type.IsDefined(typeof(SharedAttribute));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(EngineObject) ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Own));

    private static bool IsAuthored(FieldInfo field) =>
        field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || PropertyOver(field) switch
        {
            { GetMethod.IsPublic: true, SetMethod.IsPublic: true } => true,
            { GetMethod.IsPublic: true, SetMethod: null } => field.Name.StartsWith('<') && field.IsInitOnly,
            _ => false,
        };

    private static bool IsLeftOut(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute))
        || PropertyOver(field)?.IsDefined(typeof(NotCopiedAttribute)) == true
        || field.DeclaringType!.GetEvent(field.Name, Own) is not null;

    // The compiler's "<Size>k__BackingField" and a hand-written "size" both stand behind the property Size.
    private static PropertyInfo? PropertyOver(FieldInfo field)
    {
        string name = field.Name.TrimStart('<', '_').Split('>')[0];
        return Array.Find(
            field.DeclaringType!.GetProperties(Own),
            property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }
}
