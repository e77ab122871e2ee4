using System.Reflection;

namespace Zelvan.SDK.Core;

/// <summary>Copying and questioning components.</summary>
public static class ExComponent
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies the properties and fields that the class itself declares; null unless the classes are the same.
    /// </summary>
    public static T? CopyValues<T>(this T _target, T _source)
        where T : Component
    {
        var type = _target.GetType();
        if (type != _source.GetType())
        {
            return null;
        }

        foreach (var property in type.GetProperties(Own))
        {
            TryCopy(property, _source, _target);
        }

        foreach (var field in type.GetFields(Own))
        {
            field.SetValue(_target, field.GetValue(_source));
        }

        return _target;
    }

    public static bool IsActiveInHierarchyAndEnabled(this Component _target) =>
        _target is { Enabled: true, SceneObject.ActiveInHierarchy: true };

    private static void TryCopy(PropertyInfo property, object source, object target)
    {
        try
        {
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [])
            {
                property.SetValue(target, property.GetValue(source));
            }
        }
        catch (TargetInvocationException)
        {
            // A setter may refuse a half-copied component; its field follows anyway.
        }
    }
}
