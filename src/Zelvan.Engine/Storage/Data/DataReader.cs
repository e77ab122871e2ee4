/*
 * Turns a node into an object of a requested type by recursion: list items, map values and
 * constructor arguments each come back through Read. The type's own way of reading is tried first,
 * then the node's shape decides. Classes are made blank and then filled, by themselves or member
 * by member. Located wraps the steps that may throw, so that an error names the innermost line
 * behind it.
 */
using System.Collections;
using System.Reflection;

namespace Zelvan.Engine;

/// <summary>Builds objects from <see cref="DataNode"/>s, guided by the types of their public members.</summary>
internal static class DataReader
{
    public static object? Read(DataNode node, Type expected, IDataNames? names = null)
    {
        // An empty node with a tag goes on, so a bare !Door still makes a blank Door.
        if (node is { IsEmpty: true, HasTag: false })
        {
            return !expected.IsValueType || Nullable.GetUnderlyingType(expected) != null
                ? null
                : throw node.Error($"expected a {expected.Name}");
        }

        // Nullable is unwrapped first, because tags and the forms below are matched against the
        // inner type: int? reads as int.
        var type = node.ResolveType(Nullable.GetUnderlyingType(expected) ?? expected);
        return Located(node, () =>
            ReadsItself(type, node) ? Populate(node.Create(type), node)
            : node.IsScalar ? DataScalars.Read(node, type, names)
            : node.IsList ? ReadList(node, type, names)
            : type.IsAssignableTo(typeof(IDictionary)) ? ReadDictionary(node, type, names)
            : Populate(node.Create(type), node));
    }

    /// <summary>
    /// An Asset is enabled only after its members are set. A struct arrives boxed, so the filled
    /// box itself must be returned.
    /// </summary>
    public static object Populate(object target, DataNode node)
    {
        if (target is IDataReadable readable)
        {
            readable.Read(node);
        }
        else
        {
            Fill(target, node, []);
        }

        (target as Asset)?.Enable();
        return target;
    }

    /// <summary>
    /// Members that the map does not name keep their values. Skipped keys must match exactly,
    /// though members are found in any case. An error part way leaves the earlier members set.
    /// </summary>
    public static void Fill(object target, DataNode node, string[] skipped)
    {
        foreach (var (key, value) in node.Fields.Where(entry => !skipped.Contains(entry.Key.Text)))
        {
            var member = DataTypes.Member(target.GetType(), key.Text)
                ?? throw key.Error($"{target.GetType().Name} has no field '{key.Text}'");
            var read = Read(value, member.Type, member.Names);

            // A setter that refuses the value is reported at its line too.
            Located(value, () =>
            {
                member.Set(target, read);
                return target;
            });
        }
    }

    // An asset given as one word is a reference to it, not its content.
    private static bool ReadsItself(Type type, DataNode node) =>
        type.IsAssignableTo(typeof(IDataReadable)) && !(node.IsScalar && type.IsAssignableTo(typeof(Asset)));

    private static object ReadList(DataNode node, Type type, IDataNames? names)
    {
        // Names are joined for flags: two names worth 1 and 4 give 5. An empty list fails to
        // parse.
        if (type.IsEnum)
        {
            return Enum.Parse(type, string.Join(',', node.Items.Select(item => item.Text)), ignoreCase: true);
        }

        // A string is a sequence of chars to reflection, so it must be excluded by name.
        if (type == typeof(string) || DataTypes.ArgumentsOf(type, typeof(IEnumerable<>)) is not [var itemType])
        {
            return Construct(node, type);
        }

        var items = Array.CreateInstance(itemType, node.Items.Count);
        for (var i = 0; i < items.Length; i++)
        {
            items.SetValue(Read(node.Items[i], itemType, names), i);
        }

        return type.IsArray ? items : Collect(node, type, itemType, items);
    }

    private static object Collect(DataNode node, Type type, Type itemType, Array items)
    {
        var collection = node.Create(type.IsInterface ? typeof(List<>).MakeGenericType(itemType) : type);
        // A HashSet, which is no IList, or a collection class from another namespace is filled
        // through its own public Add.
        if (collection is IList list && collection.GetType().Namespace == typeof(List<>).Namespace)
        {
            items.Cast<object?>().ToList().ForEach(item => list.Add(item));
            return collection;
        }

        var add = collection.GetType().GetMethod("Add", [itemType])
            ?? throw node.Error($"{type.Name} cannot be written as a list");
        foreach (var item in items)
        {
            add.Invoke(collection, [item]);
        }

        return collection;
    }

    // This is how vectors, rectangles and pairs are written: [x, y].
    private static object Construct(DataNode node, Type type)
    {
        // Only the number of items picks the constructor; its parameter types then guide how each
        // item is read.
        var constructor = type.GetConstructors().FirstOrDefault(each => each.GetParameters().Length == node.Items.Count)
            ?? throw node.Error($"{type.Name} cannot be written as a list of this length");
        return constructor.Invoke(
            [.. constructor.GetParameters().Zip(node.Items, (parameter, item) => Read(item, parameter.ParameterType))]);
    }

    private static IDictionary ReadDictionary(DataNode node, Type type, IDataNames? names)
    {
        var arguments = DataTypes.ArgumentsOf(type, typeof(IDictionary<,>))!;
        var dictionary = (IDictionary)node.Create(type);
        // Names apply to keys, not values. Keys 1 and 01 differ as text but are the same int,
        // which a Dictionary's Add refuses.
        foreach (var (key, value) in node.Fields)
        {
            dictionary.Add(Read(key, arguments[0], names)!, Read(value, arguments[1]));
        }

        return dictionary;
    }

    // Whatever a parser or constructor throws is reported at the line that caused it.
    private static object Located(DataNode node, Func<object> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not DataException)
        {
            // Reflection wraps what a constructor or method throws; the inner error has the useful
            // message, and a DataException in it keeps its own line.
            var cause = error is TargetInvocationException { InnerException: { } inner } ? inner : error;
            throw cause as DataException ?? node.Error(cause.Message, cause);
        }
    }
}
