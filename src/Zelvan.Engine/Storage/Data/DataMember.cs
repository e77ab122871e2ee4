/*
 * Wraps a field or property found by reflection as its type, a setter and an optional name lookup,
 * so that the data reader sets both alike.
 */
using System.Reflection;

namespace Zelvan.Engine;

/// <summary>A field or property that data files may set.</summary>
internal sealed record DataMember(Type Type, Action<object, object?> Set, IDataNames? Names)
{
    /// <summary>
    /// Null for readonly fields, properties without a public setter, indexers and methods.
    /// </summary>
    public static DataMember? From(MemberInfo member) => member switch
    {
        FieldInfo { IsInitOnly: false } field => new(field.FieldType, field.SetValue, NamesOf(member)),
        PropertyInfo { SetMethod.IsPublic: true } property when property.GetIndexParameters().Length == 0 =>
            new(property.PropertyType, property.SetValue, NamesOf(member)),
        _ => null,
    };

    private static IDataNames? NamesOf(MemberInfo member) =>
        member.GetCustomAttributes().OfType<IDataNames>().FirstOrDefault();
}
