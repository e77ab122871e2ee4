/*
 * Collects the objects reachable from the scenes, templates and assets, all within the
 * constructor. Follow puts values on a stack and Visit takes them off, records them and pushes
 * what they hold, until the stack is empty; an explicit stack keeps deep chains from exhausting
 * the call stack. The field travels along with the items of a collection, so a string in a list is
 * still credited to the field that holds the list.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvan.Scenes.Tests;

/// <summary>
/// Everything that the game's scenes, the village's, the templates and data files hold, found by following their
/// fields.
/// </summary>
internal sealed class GameGraph
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so equal but separate objects are both visited, while a cycle ends at
    /// the first object met again.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<(FieldInfo? Field, object? Value)> pending = [];

    public GameGraph()
    {
        Follow(null, SceneTree.Roots);
        Follow(null, StartScene.Build());
        Follow(null, WorldScene.Build());
        Follow(null, Templates.Names.Select(Templates.Get));
        Follow(null, Resources.LoadAll<Asset>());
        while (pending.TryPop(out var next))
        {
            Visit(next.Field, next.Value);
        }
    }

    /// <summary>Every string that is not empty, with the field that holds it or its list.</summary>
    public HashSet<(FieldInfo Field, string Value)> Strings { get; } = [];

    /// <summary>
    /// Matches derived types too. Strings, enums and primitives are not found here, as Visit
    /// returns before storing them.
    /// </summary>
    public IEnumerable<T> All<T>() => seen.OfType<T>();

    /// <summary>
    /// Reflection leaves out the private fields of base classes, so each level of the hierarchy is
    /// asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Own).Concat(FieldsOf(type.BaseType));

    private void Visit(FieldInfo? field, object? value)
    {
        if (value is string { Length: > 0 } text && field is not null)
        {
            Strings.Add((field, text));
        }

        if (value is null or string or Enum || value.GetType().IsPrimitive || !seen.Add(value))
        {
            return;
        }

        switch (value)
        {
            case Delegate callback:
                // The target holds what a lambda captured. Static callbacks have none, and the
                // null is dropped when visited.
                Follow(field, callback.GetInvocationList().Select(single => single.Target));
                break;
            case IDictionary map:
                Follow(field, map.Keys);
                Follow(field, map.Values);
                break;
            case ITuple tuple:
                Follow(field, Enumerable.Range(0, tuple.Length).Select(index => tuple[index]));
                break;
            // Recorded so that All can find them, but not opened.
            case Sprite or Texture or Mesh or AudioClip or Font:
                break;
            // An array reports the assembly of its element type, so without this exclusion an
            // array of game objects would be searched for fields and its items missed.
            case not Array when value.GetType().Assembly.FullName!.StartsWith("Zelvan.", StringComparison.Ordinal):
                FieldsOf(value.GetType()).ToList().ForEach(own => pending.Push((own, own.GetValue(value))));
                break;
            case IEnumerable items:
                Follow(field, items);
                break;
        }
    }

    private void Follow(FieldInfo? field, IEnumerable items)
    {
        foreach (var item in items)
        {
            pending.Push((field, item));
        }
    }
}
