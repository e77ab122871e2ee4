/*
 * Converts a node's text to a value by trying routes in turn until one gives a result: plain
 * parsing, a static member or factory of the type, a template, sprite or asset of that name, then
 * a constructor from text or int. A route that does not apply returns null and passes the text on,
 * but malformed text for a number, enum or colour throws at once.
 */
using System.Globalization;
using System.Reflection;

namespace Zelvan.Engine;

/// <summary>Reads values that are written as one piece of text: numbers, names of things and terse forms.</summary>
internal static class DataScalars
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public static object Read(DataNode node, Type type, IDataNames? names)
    {
        var text = node.Text;
        // Text that is already an integer skips the names, so 3 stays 3.
        if (names != null && type == typeof(int) && !int.TryParse(text, CultureInfo.InvariantCulture, out _))
        {
            return names.NumberOf(text) ?? throw node.Error($"nothing is named '{text}'");
        }

        return ReadPlain(text, type) ?? ReadTerse(text, type) ?? Resolve(text, type) ?? Construct(text, type)
            ?? throw node.Error($"there is no {type.Name} named '{text}'");
    }

    /// <summary>
    /// The invariant culture reads 1.5 alike everywhere, and the Float style refuses thousands
    /// separators: 1,5 is an error, not 15.
    /// </summary>
    private static object? ReadPlain(string text, Type type) =>
        type == typeof(string) || type == typeof(object) ? text
        : type.IsEnum ? Enum.Parse(type, text, ignoreCase: true)
        : type == typeof(Color) ? ReadColor(text)
        : type == typeof(bool) ? bool.Parse(text)
        : type == typeof(float) ? float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)
        : type == typeof(double) ? double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)
        : type.IsPrimitive || type == typeof(DateTime) ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture)
        : null;

    private static object? Resolve(string name, Type type) =>
        type == typeof(SceneObject) ? Templates.Get(name)
        : type.IsAssignableTo(typeof(Component)) ? Templates.Get(name)?.Get(type)
        : type == typeof(Sprite) ? Sprites.Find(name)
        : type.IsAssignableTo(typeof(Asset)) ? Resources.Named(type, name)
        : null;

    private static Color ReadColor(string text) =>
        Color.TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    /// <summary>
    /// Case matters here. A static member whose value is of another type is passed over for Parse,
    /// then for an implicit conversion.
    /// </summary>
    private static object? ReadTerse(string text, Type type)
    {
        var constant = type.GetField(text, PublicStatic)?.GetValue(null)
            ?? type.GetProperty(text, PublicStatic)?.GetValue(null);
        return type.IsInstanceOfType(constant)
            ? constant
            : (Factory(type, "Parse") ?? Factory(type, "op_Implicit"))?.Invoke(null, [text]);
    }

    /// <summary>
    /// Engine objects are never built from a bare name, so an unknown name ends in Read's error. A
    /// text constructor wins over an int one.
    /// </summary>
    private static object? Construct(string text, Type type) =>
        type.IsAssignableTo(typeof(EngineObject)) ? null
        : type.GetConstructor([typeof(string)]) is { } fromText ? fromText.Invoke([text])
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? type.GetConstructor([typeof(int)])?.Invoke([number])
        : null;

    private static MethodInfo? Factory(Type type, string name) =>
        type.GetMethod(name, PublicStatic, [typeof(string)]) is { } method && method.ReturnType.IsAssignableTo(type)
            ? method
            : null;
}
