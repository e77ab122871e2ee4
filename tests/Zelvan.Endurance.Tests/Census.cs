using System.Reflection;

namespace Zelvan.Endurance.Tests;

/// <summary>Counts, by class, everything that the static fields of the engine and the game keep alive.</summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, int> counts = [];

    // Subscribers by the field that holds them and the method that they call; what a collection holds counts as held
    // by the field that holds the collection.
    private readonly Dictionary<(FieldInfo Field, MethodInfo Method), int> subscribers = [];

    private Census()
    {
    }

    /// <summary>The managed heap after a full collection.</summary>
    public long Bytes { get; private set; }

    /// <summary>Counts what the static fields keep alive, leaving out what they reach only through the objects under
    /// <paramref name="apart"/>.</summary>
    public static Census Take(params Transform[] apart)
    {
        var census = Walk(apart);

        // Weighed after the walk, so that what reflection keeps of the fields and methods that it read weighs alike on
        // every census, not on the later ones only.
        census.Bytes = GC.GetTotalMemory(forceFullCollection: true);
        return census;
    }

    private static Census Walk(Transform[] apart)
    {
        var census = new Census();
        Dictionary<Type, FieldInfo[]> fields = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<(object? Each, FieldInfo Field)> waiting = new(
            StaticState.Values.Select(held => (held.Value, held.Field)));
        while (waiting.TryPop(out var next))
        {
            var (each, field) = next;
            if (each is null or MemberInfo or TimeProvider or TestApp || IsCodeCache(each, field) || !seen.Add(each)
                || (each is SceneNode node && Array.Exists(apart, node.Transform.IsUnder)))
            {
                continue;
            }

            census.counts[each.GetType()] = census.counts.GetValueOrDefault(each.GetType()) + 1;
            if (each is Delegate { HasSingleTarget: true } call)
            {
                var key = (field, call.Method);
                census.subscribers[key] = census.subscribers.GetValueOrDefault(key) + 1;
            }

            foreach (var held in HeldBy(each, field, fields))
            {
                waiting.Push(held);
            }
        }

        return census;
    }

    // A lambda that the compiler keeps in a static field at its first call, and the copying code that a template's
    // class is given after its first copies, come once for each place in the code: more of them is no leak, however
    // late a census meets them first.
    private static bool IsCodeCache(object each, FieldInfo field) => each is Delegate
        && (field.Name.StartsWith("<>9__", StringComparison.Ordinal) || field.DeclaringType?.Name == "CopyPlan");

    public int Count<T>() => counts.Where(count => count.Key.IsAssignableTo(typeof(T))).Sum(count => count.Value);

    /// <summary>The classes and the subscribers, by holder, that have gained most since an earlier census.</summary>
    public string GrowthSince(Census earlier) => string.Join(
        '\n',
        Gains(counts, earlier.counts).Select(gain => $"+{gain.Gain} {gain.Key}").Concat(
            Gains(subscribers, earlier.subscribers).Select(gain =>
                $"+{gain.Gain} {gain.Key.Field.DeclaringType?.Name}.{gain.Key.Field.Name} → "
                + $"{gain.Key.Method.DeclaringType?.Name}.{gain.Key.Method.Name}")));

    public override string ToString() =>
        $"{Count<SceneObject>()} scene objects, {Count<Texture>()} textures, {Count<Delegate>()} subscribers, "
        + $"{Count<object>()} objects, {Bytes / 1024} KB";

    private static IEnumerable<(int Gain, T Key)> Gains<T>(Dictionary<T, int> now, Dictionary<T, int> before)
        where T : notnull =>
        now.Select(count => (Gain: count.Value - before.GetValueOrDefault(count.Key), count.Key))
            .Where(growth => growth.Gain > 0).OrderByDescending(growth => growth.Gain).Take(20);

    private static IEnumerable<(object?, FieldInfo)> HeldBy(
        object holder, FieldInfo field, Dictionary<Type, FieldInfo[]> fields)
    {
        var type = holder.GetType();
        var collection = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        return holder switch
        {
            Delegate { HasSingleTarget: true } call => [(call.Target, field)],
            Delegate calls => calls.GetInvocationList().Select(call => ((object?)call, field)),
            Array array => IsPlain(type.GetElementType()!) ? [] : array.Cast<object?>().Select(item => (item, field)),
            _ => (fields.GetValueOrDefault(type) ?? (fields[type] = FieldsOf(type)))
                .Select(each => (each.GetValue(holder), collection ? field : each)),
        };
    }

    private static FieldInfo[] FieldsOf(Type? type) => type is null
        ? []
        : [.. type.GetFields(Declared | BindingFlags.Instance).Where(field => !IsPlain(field.FieldType)),
            .. FieldsOf(type.BaseType)];

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsPointer || (type.IsValueType && FieldsOf(type).Length == 0);
}
