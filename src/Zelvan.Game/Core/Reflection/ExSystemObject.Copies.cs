using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

public static partial class ExSystemObject
{
    /// <summary>A deep copy without the caches that are marked <see cref="NotCopiedAttribute"/>.</summary>
    [return: NotNullIfNotNull(nameof(a))]
    public static T? DeepClone<T>(this T? a) => (T?)new FieldCopier().Copy(a);

    /// <summary>A deep copy that refers to the same scene objects and assets, and holds no callbacks.</summary>
    [return: NotNullIfNotNull(nameof(_obj))]
    public static T? DeepCloneAdvanced<T>(T? _obj) => DeepClone(_obj);

    /// <summary>Fills every field of an existing object of the same class with a deep copy.</summary>
    public static void DeepCloneAdvanced(object _from, object _to) => new FieldCopier().CopyInto(_from, _to);
}
