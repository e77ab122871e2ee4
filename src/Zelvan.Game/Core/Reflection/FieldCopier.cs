/*
 * Copies a graph by recursion between Copy, which decides whether a value is dropped, shared or
 * duplicated, and CopyInto, which fills a duplicate. Both use one map from source to duplicate,
 * which lasts as long as the instance, so a source met again yields the duplicate already made.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Core;

/// <summary>Copies one graph of objects field by field, keeping its shared objects and cycles.</summary>
internal sealed class FieldCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? source)
    {
        if (source is null or Delegate)
        {
            return null;
        }

        // Collections recognise their default comparers by identity.
        if (source is EngineObject or MemberInfo or IEqualityComparer || ExSystemObject.IsPrimitive(source.GetType()))
        {
            return source;
        }

        if (!copies.TryGetValue(source, out var copy))
        {
            // No constructor runs, so a field skipped as NotCopied stays null or zero in a new
            // copy.
            copy = source is Array array ? array.Clone() : RuntimeHelpers.GetUninitializedObject(source.GetType());
            CopyInto(source, copy);
        }

        return copy;
    }

    public void CopyInto(object source, object target)
    {
        // Registered before the contents are visited, so a reference back to the source finds this
        // entry instead of recursing forever.
        copies[source] = target;
        if (source is Array array)
        {
            CopyElements(array, (Array)target, new int[array.Rank], 0);
            return;
        }

        foreach (var field in ExType.WithBases(source.GetType()).SelectMany(type => type.GetFields(OwnFields)))
        {
            if (!field.IsDefined(typeof(NotCopiedAttribute)))
            {
                field.SetValue(target, Copy(field.GetValue(source)));
            }
        }
    }

    /// <summary>
    /// All levels share indices, each counting its own dimension: a 2 by 2 array goes [0,0], [0,1],
    /// [1,0], [1,1].
    /// </summary>
    private void CopyElements(Array source, Array target, int[] indices, int dimension)
    {
        if (dimension == source.Rank)
        {
            target.SetValue(Copy(source.GetValue(indices)), indices);
            return;
        }

        for (indices[dimension] = 0; indices[dimension] < source.GetLength(dimension); indices[dimension]++)
        {
            CopyElements(source, target, indices, dimension + 1);
        }
    }
}
