using System.Reflection;

namespace Zelvan.Engine;

/// <summary>What reading data needs to know about classes, looked up once.</summary>
internal static class DataTypes
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    [ProcessWide]
    private static readonly Dictionary<(string, Type), Type[]> Tags = [];

    [ProcessWide]
    private static readonly Dictionary<(Type, string), DataMember?> Members = [];

    /// <summary>
    /// The kinds of <paramref name="expected"/> that a tag may mean: "Name", "Outer.Name" or a full name.
    /// </summary>
    public static Type[] Find(string tag, Type expected)
    {
        if (Tags.TryGetValue((tag, expected), out var known) && known.Length > 0)
        {
            return known;
        }

        return Tags[(tag, expected)] =
        [
            .. from type in OwnTypes.Named(tag[(tag.LastIndexOf('.') + 1)..])
               where type.IsAssignableTo(expected)
                   && $".{type.FullName}".Replace('+', '.').EndsWith("." + tag, StringComparison.Ordinal)
               select type,
        ];
    }

    /// <summary>The settable public member for a key; case matters only where it tells two members apart.</summary>
    public static DataMember? Member(Type type, string key)
    {
        if (!Members.TryGetValue((type, key), out var member))
        {
            member = Members[(type, key)] = type.GetMember(key, PublicMembers | BindingFlags.IgnoreCase)
                .OrderBy(candidate => candidate.Name != key)
                .Select(DataMember.From)
                .FirstOrDefault(candidate => candidate != null);
        }

        return member;
    }

    public static bool HasBlankConstructor(Type type) =>
        type.GetConstructor(PublicMembers | BindingFlags.NonPublic, Type.EmptyTypes) != null;

    /// <summary>
    /// The type arguments with which a type is, or implements, a generic interface; null when it does not.
    /// </summary>
    public static Type[]? ArgumentsOf(Type type, Type definition) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == definition)
        ?.GenericTypeArguments;
}
