/*
 * Record walks the static fields of the chosen assemblies' types and, from each value, the objects
 * and arrays reachable through it, saving field values and copies of arrays. Reset writes these
 * back into the same objects, so references among them hold again and whatever a test added is
 * dropped. Record has to come first, since Reset throws without it. The walk stops at members
 * marked with ProcessWideAttribute and at types that IsRestorable turns down.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zelvan.TestKit;

/// <summary>
/// Records all static state of the engine and the game once, and puts it back before and after each test.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<(FieldInfo Field, object? Owner, object? Value)> Fields = [];
    private static readonly List<(Array Live, Array Saved)> Arrays = [];
    /// <summary>
    /// Compares by identity, so an object reached twice is walked once and cycles come to an end.
    /// </summary>
    private static readonly HashSet<object> Recorded = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Loaded by name, so their types can be listed even if no code has used them yet.
    /// </summary>
    private static readonly Assembly[] Assemblies =
        [.. new[] { "Zelvan.Engine", "Zelvan.Game", "Zelvan.Scenes" }.Select(Assembly.Load)];

    /// <summary>
    /// Filled by Record, where a failing Add also drops types met more than once, such as shared
    /// bases.
    /// </summary>
    private static readonly HashSet<Type> Types = [];

    /// <summary>The game's generic classes whose static state the reset cannot find.</summary>
    public static IEnumerable<Type> OutOfReach =>
        Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(IsOutOfReach);

    /// <summary>What the static fields hold now, the process-wide caches included, with the fields.</summary>
    public static IEnumerable<(FieldInfo Field, object? Value)> Values => Types
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Select(each => (each, each.GetValue(null)));

    /// <summary>The closed forms of a generic class are known only as the bases of other classes.</summary>
    public static bool IsOutOfReach(Type type) =>
        type is { IsGenericTypeDefinition: true } and not { IsAbstract: true, IsSealed: false }
        && StaticFields(type).Any()
        && !Types.Any(closed => closed.IsGenericType && closed.GetGenericTypeDefinition() == type);

    /// <summary>Takes the record; it must run before any test has touched the game.</summary>
    public static void Record(Assembly tests)
    {
        // The tests' own classes count for their generic bases only: PlayerStored<Fake> has statics too.
        List<Type> types = [.. Assemblies.Append(tests).SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters).SelectMany(WithBases)
            .Where(type => Assemblies.Contains(type.Assembly) && Types.Add(type))];
        // All initializers run before the first value is read; otherwise a later one could change
        // a field that had already been saved.
        foreach (Type type in types.Where(type => StaticFields(type).Any()))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        foreach (FieldInfo field in types.SelectMany(StaticFields))
        {
            Record(field, null);
        }
    }

    public static void Reset()
    {
        if (Types.Count == 0)
        {
            throw new InvalidOperationException("The static state was never recorded");
        }

        // A list that outgrew its array shows why both are needed: its fields go back to the old
        // array and count, and the copy refills that array's slots.
        Fields.ForEach(saved => saved.Field.SetValue(saved.Owner, saved.Value));
        Arrays.ForEach(array => Array.Copy(array.Saved, array.Live, array.Saved.Length));
    }

    /// <summary>
    /// Yields the base classes first. Fields are looked up as declared only, so private ones of a
    /// base are found just by visiting it.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : WithBases(type.BaseType).Append(type);

    private static IEnumerable<FieldInfo> StaticFields(Type type) =>
        type.IsDefined(typeof(ProcessWideAttribute), false) || type.Name.StartsWith('<')
            || type.DeclaringType?.Name[0] == '<'
            ? []
            : type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral && !IsProcessWide(field));

    /// <summary>
    /// An auto-property marked with the attribute keeps its value in a field named like
    /// "&lt;Count&gt;k__BackingField", so the name between the brackets leads back to the property.
    /// </summary>
    private static bool IsProcessWide(FieldInfo field) =>
        field.IsDefined(typeof(ProcessWideAttribute))
        || (field.Name.StartsWith('<') && field.DeclaringType!
            .GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared | BindingFlags.Static | BindingFlags.Instance)
            ?.IsDefined(typeof(ProcessWideAttribute)) == true);

    private static void Record(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        // A static readonly field cannot be set again by reflection, so only the contents of its
        // value are recorded. Readonly instance fields are saved like others.
        if (!(field.IsStatic && field.IsInitOnly))
        {
            Fields.Add((field, owner, value));
        }

        RecordContents(value);
    }

    private static void RecordContents(object? value)
    {
        if (value is null || !IsRestorable(value.GetType()) || !Recorded.Add(value))
        {
            return;
        }

        if (value is Array array)
        {
            // The clone is shallow: it keeps which elements stood where, while the elements' own
            // contents are recorded one by one below. Primitives have none.
            Arrays.Add((array, (Array)array.Clone()));
            if (!array.GetType().GetElementType()!.IsPrimitive)
            {
                array.Cast<object?>().ToList().ForEach(RecordContents);
            }

            return;
        }

        foreach (FieldInfo field in WithBases(value.GetType())
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            // A struct arrives here as a boxed copy, so writing to its fields would restore
            // nothing. The field or array that holds it brings it back whole, and only the objects
            // it refers to need recording.
            if (value.GetType().IsValueType)
            {
                RecordContents(field.GetValue(value));
            }
            else if (!IsProcessWide(field))
            {
                Record(field, value);
            }
        }
    }

    /// <summary>
    /// Other values, such as strings and delegates, are put back by reference only, and their
    /// insides are not walked. Lazy is included so that one can return to not having made its
    /// value.
    /// </summary>
    private static bool IsRestorable(Type type) =>
        type.IsArray
        || type == typeof(StringBuilder)
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
        || (Assemblies.Contains(type.Assembly) && !type.IsEnum && !type.IsSubclassOf(typeof(Delegate)));
}
