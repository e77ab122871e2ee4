/*
 * Walks the object graph by reflection, starting from StaticState.Values, so that two snapshots
 * can be compared to find a leak. Take keeps a stack of objects still to visit, HeldBy tells what
 * each one refers to, and FieldsOf picks the fields worth following. The result is kept by exact
 * runtime type, which Count adds up and GrowthSince subtracts.
 */
using System.Reflection;

namespace Zelvan.Scenes.Tests;

/// <summary>Counts, by class, everything that the static fields of the engine and the game keep alive.</summary>
internal sealed class Census
{
    /// <summary>
    /// DeclaredOnly, because FieldsOf climbs the base classes itself; reflection would not return
    /// their private fields.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, int> counts = [];

    private Census()
    {
    }

    /// <summary>The managed heap after a full collection.</summary>
    public long Bytes { get; } = GC.GetTotalMemory(forceFullCollection: true);

    public static Census Take()
    {
        // Comes first so that Bytes is measured before the walk allocates its own collections.
        var census = new Census();
        Dictionary<Type, FieldInfo[]> fields = [];
        // Compares by reference, so equal objects count separately and cycles come to an end. A
        // struct is boxed anew whenever it is read, and so counts once for each place that holds
        // it.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> waiting = new(StaticState.Values);
        while (waiting.TryPop(out var each))
        {
            if (each is null or MemberInfo or TimeProvider or TestApp || !seen.Add(each))
            {
                continue;
            }

            census.counts[each.GetType()] = census.counts.GetValueOrDefault(each.GetType()) + 1;
            foreach (var held in HeldBy(each, fields))
            {
                waiting.Push(held);
            }
        }

        return census;
    }

    /// <summary>
    /// Includes derived classes, so Count&lt;object&gt;() is the total.
    /// </summary>
    public int Count<T>() => counts.Where(count => count.Key.IsAssignableTo(typeof(T))).Sum(count => count.Value);

    /// <summary>The classes that have gained the most since an earlier census.</summary>
    public string GrowthSince(Census earlier) => string.Join(
        '\n',
        counts.Select(count => (Gain: count.Value - earlier.counts.GetValueOrDefault(count.Key), count.Key))
            .Where(growth => growth.Gain > 0).OrderByDescending(growth => growth.Gain).Take(20));

    public override string ToString() =>
        $"{Count<SceneObject>()} scene objects, {Count<Texture>()} textures, {Count<Delegate>()} subscribers, "
        + $"{Count<object>()} objects, {Bytes / 1024} KB";

    /// <summary>
    /// A joined delegate yields its parts, so an event with three subscribers counts as four
    /// delegates. Field lists are cached by type, as looking them up for each object would be slow.
    /// </summary>
    private static IEnumerable<object?> HeldBy(object holder, Dictionary<Type, FieldInfo[]> fields) => holder switch
    {
        Delegate { HasSingleTarget: true } call => [call.Target],
        Delegate calls => calls.GetInvocationList(),
        Array array => IsPlain(array.GetType().GetElementType()!) ? [] : array.Cast<object?>(),
        _ => (fields.GetValueOrDefault(holder.GetType()) ?? (fields[holder.GetType()] = FieldsOf(holder.GetType())))
            .Select(field => field.GetValue(holder)),
    };

    private static FieldInfo[] FieldsOf(Type? type) => type is null
        ? []
        : [.. type.GetFields(Declared | BindingFlags.Instance).Where(field => !IsPlain(field.FieldType)),
            .. FieldsOf(type.BaseType)];

    /// <summary>
    /// True if no reference can be reached through the type, as with a struct of floats. Primitives
    /// must be tested first: an int holds an int field, and the recursion would not end.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsPointer || (type.IsValueType && FieldsOf(type).Length == 0);
}
