using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zelvan.Engine;

/// <summary>
/// One deep copy in progress: remembers each counterpart so that references inside the copy are remapped.
/// </summary>
internal sealed class Copier
{
    // A copier that grew larger than this is let go rather than kept, so that clearing it costs little.
    private const int MostKeptCounterparts = 256;

    // Thousands of copies of one template are made at a time, and each would otherwise grow its own tables.
    [ProcessWide, ThreadStatic] private static Copier? spare;

    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>Copies a tree with a copier of the thread's, or a new one while that is busy.</summary>
    public static SceneObject Tree(SceneObject source)
    {
        var copier = spare ?? new Copier();
        spare = null;
        try
        {
            return copier.CopyTree(source);
        }
        finally
        {
            if (copier.counterparts.Count <= MostKeptCounterparts)
            {
                copier.counterparts.Clear();
                copier.components.Clear();
                spare = copier;
            }
        }
    }

    public SceneObject CopyTree(SceneObject source)
    {
        SceneObject copy = CopyShape(source);
        components.ForEach(pair => CopyFields(pair.Source, pair.Copy));
        return copy;
    }

    public Asset CopyAsset(Asset source)
    {
        Asset copy = Blank(source);
        CopyFields(source, copy);
        copy.Name = source.Name;
        return copy;
    }

    /// <summary>The counterpart of a value that a copied field holds.</summary>
    internal object? CopyValue(object? value)
    {
        if (value is null)
        {
            return null;
        }

        if (counterparts.TryGetValue(value, out object? known))
        {
            return known;
        }

        return value switch
        {
            Delegate callback => Retarget(callback),
            Array array => CopyArray(array),
            _ => CopyPlan.For(value.GetType()).IsShared ? value : CopyPlain(value),
        };
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object value);

    // Copied keys have new hash codes.
    private static void Rehash(object collection)
    {
        if (collection is IDictionary { Count: > 0, IsReadOnly: false } map)
        {
            var entries = map.Keys.Cast<object>().Zip(map.Values.Cast<object?>()).ToList();
            map.Clear();
            entries.ForEach(entry => map.Add(entry.First, entry.Second));
        }
        else if (collection.GetType() is { Name: "HashSet`1" } type)
        {
            var items = ((IEnumerable)collection).Cast<object?>().ToList();
            type.GetMethod(nameof(HashSet<>.Clear))!.Invoke(collection, null);
            items.ForEach(item => type.GetMethod(nameof(HashSet<>.Add))!.Invoke(collection, [item]));
        }
    }

    private SceneObject CopyShape(SceneObject source)
    {
        var copy = new SceneObject(source.Name, source.Transform.Duplicate())
        { Layer = source.Layer, Active = source.Active };
        counterparts[source] = copy;
        counterparts[source.Transform] = copy.Transform;
        var attached = source.Attached.AsSpan(1);
        foreach (Component component in attached)
        {
            components.Add((component, Blank(component)));
        }

        copy.Attach(CollectionsMarshal.AsSpan(components)[^attached.Length..]);

        foreach (SceneObject child in source.Children)
        {
            copy.AddChild(CopyShape(child));
        }

        return copy;
    }

    private T Blank<T>(T source) where T : EngineObject =>
        (T)(counterparts[source] = Activator.CreateInstance(source.GetType(), nonPublic: true)!);

    private void CopyFields(object source, object copy) => CopyPlan.For(source.GetType()).CopyFields(this, source, copy);

    private object CopyPlain(object source)
    {
        object copy = counterparts[source] = ShallowCopy(source);
        CopyFields(source, copy);
        foreach (FieldInfo field in CopyPlan.For(source.GetType()).Cleared)
        {
            field.SetValue(copy, null);
        }

        Rehash(copy);
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(counterparts[source] = source.Clone());
        if (source.Rank == 1 && CopyPlan.HoldsReferences(source.GetType().GetElementType()!))
        {
            for (int i = 0; i < source.Length; i++)
            {
                copy.SetValue(CopyValue(source.GetValue(i)), i);
            }
        }

        return copy;
    }

    private Delegate? Retarget(Delegate callback) => Delegate.Combine(Array.ConvertAll(
        callback.GetInvocationList(),
        single => single.Target is { } target && LeadsIntoCopy(target, depth: 4)
            ? Delegate.CreateDelegate(single.GetType(), CopyValue(target), single.Method)
            : single));

    // A lambda that captured nothing of the template keeps its closure, and with it any state shared with its author.
    private bool LeadsIntoCopy(object? target, int depth) => target switch
    {
        null => false,
        _ when counterparts.ContainsKey(target) => true,
        Delegate callback => depth > 0 && LeadsIntoCopy(callback.Target, depth - 1),
        _ => depth > 0 && CopyPlan.For(target.GetType()) is { IsClosure: true } plan
            && plan.Copied.Any(field => LeadsIntoCopy(field.GetValue(target), depth - 1)),
    };
}
