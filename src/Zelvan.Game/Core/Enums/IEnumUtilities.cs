/*
 * Reads public static fields by reflection, inherited ones included, into maps from field name to
 * raw value or enum instance. Raw values become instances through the public constructor that
 * takes one value, which is looked up once per enum type and kept in a shared cache. Generated
 * values are added after the declared ones, because they are checked against those.
 */
using System.Reflection;

namespace Zelvan.SDK.Core;

/// <summary>Lists the named values of open enumerations and builds instances from raw values.</summary>
public static class IEnumUtilities
{
    /// <summary>
    /// Null is stored too, for a type without a matching constructor, so that the reflection lookup
    /// is not repeated.
    /// </summary>
    private static readonly Dictionary<Type, ConstructorInfo?> constructorCache = [];

    public static Dictionary<string, TValue> GetValues<TValue>(Type _iEnumType)
    {
        Dictionary<string, TValue> values = [];
        foreach (var field in StaticFields(_iEnumType))
        {
            var declared = field.GetValue(null);
            // An instance yields its inner value, a field of the raw type counts as it is, and
            // null or any other type is skipped.
            if ((declared is IEnum<TValue> member ? member.Value : declared) is TValue value)
            {
                values[field.Name] = value;
            }
        }

        return values;
    }

    public static Dictionary<string, TEnum> GetValues<TEnum, TValue>(bool _includeAutoValues = false)
        where TEnum : class, IEnum<TValue>
    {
        Dictionary<string, TEnum> members = [];
        foreach (var field in StaticFields(typeof(TEnum)))
        {
            var declared = field.GetValue(null);
            // Without a constructor Create gives null, the pattern fails and the field is left
            // out.
            if ((declared is TValue raw ? Create<TEnum, TValue>(raw) : declared) is TEnum member)
            {
                members[field.Name] = member;
            }
        }

        // GetAutoValues is an instance method, so an instance is built just to call it and does
        // not join the result.
        if (_includeAutoValues && Create<TEnum, TValue>() is IEnumAuto<TValue> generator)
        {
            AddGenerated(members, generator);
        }

        return members;
    }

    public static TEnum? Create<TEnum, TValue>(TValue _value)
        where TEnum : class, IEnum<TValue>
    {
        var constructor = GetValueConstructor<TEnum, TValue>();
        if (constructor is null)
        {
            Log.Error($"Unable to find constructor {typeof(TEnum)}({typeof(TValue)} value)");
        }

        return (TEnum?)constructor?.Invoke([_value]);
    }

    public static TEnum? Create<TEnum, TValue>()
        where TEnum : class, IEnum<TValue> =>
        Create<TEnum, TValue>("" is TValue empty ? empty : default!);

    public static ConstructorInfo? GetValueConstructor<TEnum, TValue>() =>
        constructorCache.TryGetValue(typeof(TEnum), out var constructor)
            ? constructor
            : constructorCache[typeof(TEnum)] = typeof(TEnum).GetConstructor([typeof(TValue)]);

    private static FieldInfo[] StaticFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);

    private static void AddGenerated<TEnum, TValue>(Dictionary<string, TEnum> members, IEnumAuto<TValue> generator)
        where TEnum : class, IEnum<TValue>
    {
        foreach (var (name, value) in generator.GetAutoValues())
        {
            var taken = members.TryGetValue(name, out var declared);
            // With Fire = 1 declared, a generated Fire = 1 is dropped, Fire = 2 is stored as
            // Fire_AUTO, and a new name is stored unchanged.
            if (!(taken && Equals(declared!.Value, value)) && Create<TEnum, TValue>(value) is { } member)
            {
                members[taken ? name + "_AUTO" : name] = member;
            }
        }
    }
}
