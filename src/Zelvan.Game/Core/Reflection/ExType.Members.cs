/*
 * Reads fields and properties by name, and attributes by class, through reflection. The static and
 * instance readers lead to one general overload for fields and one for properties, which let Find
 * pick the member, then read its value and cast it to T. Find asks the class and then its bases in
 * turn, because a lookup on a derived class does not return a base's private members.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Core;

public static partial class ExType
{
    private const BindingFlags AnyStatic = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
    private const BindingFlags AnyInstance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>A constant or static field of the class or of its nearest base that has one of this name.</summary>
    public static T GetStaticFieldValue<T>(this Type type, string fieldName, BindingFlags bindingAttr = AnyStatic) =>
        GetFieldValue<T>(type, null, fieldName, bindingAttr);

    public static T GetFieldValue<T>(object provider, string fieldName, BindingFlags bindingAttr = AnyInstance) =>
        GetFieldValue<T>(provider.GetType(), provider, fieldName, bindingAttr);

    /// <summary>
    /// The value is unboxed, not converted: an int field read as long throws InvalidCastException.
    /// </summary>
    public static T GetFieldValue<T>(
        Type type, object? provider, string fieldName, BindingFlags bindingAttr = AnyInstance) =>
        (T)Find(type, "field", owner => owner.GetField(fieldName, bindingAttr), fieldName).GetValue(provider)!;

    public static T GetStaticPropertyValue<T>(
        this Type type, string propertyName, BindingFlags bindingAttr = AnyStatic, object?[]? index = null) =>
        GetPropertyValue<T>(type, null, propertyName, bindingAttr, index);

    /// <summary>
    /// The index holds the arguments of an indexer and stays null for an ordinary property.
    /// </summary>
    public static T GetPropertyValue<T>(
        object provider, string propertyName, BindingFlags bindingAttr = AnyInstance, object?[]? index = null) =>
        GetPropertyValue<T>(provider.GetType(), provider, propertyName, bindingAttr, index);

    public static T GetPropertyValue<T>(
        Type type, object? provider, string propertyName, BindingFlags bindingAttr = AnyInstance,
        object?[]? index = null) =>
        (T)Find(type, "property", owner => owner.GetProperty(propertyName, bindingAttr), propertyName)
            .GetValue(provider, index)!;

    public static T[] GetCustomAttributes<T>(ICustomAttributeProvider provider, bool inherit)
    {
        ArgumentNullException.ThrowIfNull(provider);
        return [.. provider.GetCustomAttributes(typeof(T), inherit).Cast<T>()];
    }

    /// <summary>
    /// The compiler fills parameter with the caller's expression for name, such as "fieldName", so
    /// the argument exceptions name what the outside caller passed.
    /// </summary>
    private static TMember Find<TMember>(
        Type type, string kind, Func<Type, TMember?> lookUp, string name,
        [CallerArgumentExpression(nameof(name))] string? parameter = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(name, parameter);
        if (name.Length == 0)
        {
            throw new ArgumentException($"No {kind} name specified.", parameter);
        }

        // Select is lazy, so the search ends at the first class whose lookup succeeds.
        return WithBases(type).Select(lookUp).FirstOrDefault(member => member is not null)
            ?? throw new MissingMemberException(type.Name, name);
    }
}
