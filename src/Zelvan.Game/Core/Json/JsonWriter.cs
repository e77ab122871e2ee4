/*
 * Walks a tree of values and appends its JSON to one builder. Write makes a writer for each call;
 * WriteValue picks the form by runtime type and hands maps and lists to WriteAll, which calls back
 * for each item and so recurses. The depth rises and falls with the nesting and serves only to
 * indent. Nothing here detects cycles, so the tree must not contain itself.
 */
using System.Globalization;
using System.Text;

namespace Zelvan.SDK.Core;

/// <summary>Writes a tree as pure ASCII JSON that is the same under every culture.</summary>
internal sealed class JsonWriter(bool indented)
{
    private readonly StringBuilder text = new();
    private int depth;

    public static string Write(object? value, bool indented = false)
    {
        var writer = new JsonWriter(indented);
        writer.WriteValue(value);
        return writer.text.ToString();
    }

    private void WriteValue(object? value)
    {
        // Order matters: a dictionary is also enumerable, so it must be matched first, and a
        // string is kept out of the list case or it would be written as an array of characters.
        // Types not listed end up as quoted text.
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case double number:
                WriteFraction(number, "G15");
                break;
            // Seven digits hide the noise of widening to double: 0.1f is written as 0.1, not
            // 0.100000001490116.
            case float number:
                WriteFraction(number, "G7");
                break;
            case int or long or uint or ulong or short or ushort or byte or sbyte or decimal:
                text.Append(CultureInfo.InvariantCulture, $"{value}");
                break;
            case IDictionary map:
                WriteAll('{', map.Keys, '}', key => WriteMember(key!, map[key!]));
                break;
            case IEnumerable list and not string:
                WriteAll('[', list, ']', WriteValue);
                break;
            default:
                WriteString(value);
                break;
        }
    }

    private void WriteAll(char open, IEnumerable items, char close, Action<object?> writeItem)
    {
        text.Append(open);
        depth++;
        var first = true;
        foreach (var item in items)
        {
            text.Append(first ? "" : ",");
            BreakLine();
            writeItem(item);
            first = false;
        }

        depth--;
        // The depth has already dropped, so the closing bracket lines up with the line that opened
        // it.
        BreakLine();
        text.Append(close);
    }

    private void WriteMember(object key, object? value)
    {
        // Keys are written as strings whatever their type, since JSON allows no other: the key 5
        // becomes "5".
        WriteString(key);
        text.Append(indented ? ": " : ":");
        WriteValue(value);
    }

    private void BreakLine()
    {
        if (indented)
        {
            text.Append('\n').Append(' ', depth * 2);
        }
    }

    private void WriteFraction(double number, string format)
    {
        // JSON has no word for these, and one bad number must not make a whole profile unreadable.
        if (!double.IsFinite(number))
        {
            text.Append("null");
            return;
        }

        // Readers tell a double from an integer by its point, so "1E+15" needs one.
        var digits = number.ToString(format, CultureInfo.InvariantCulture);
        // "1E+15" becomes "1.0E+15", while "1.5E+20" stays. A whole double such as 5 has neither
        // point nor exponent, so it is written as 5 and JsonReader returns it as a long.
        text.Append(digits.Contains('.') ? digits : digits.Replace("E", ".0E", StringComparison.Ordinal));
    }

    private void WriteString(object value)
    {
        text.Append('"');
        // Goes by 16-bit units, so a character beyond that range is written as two escapes, which
        // JsonReader joins again. A null conversion gives an empty string.
        foreach (var character in Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")
        {
            // The order of the arms matters: quote and backslash also lie between space and tilde,
            // and would go out unescaped if that arm came first.
            _ = character switch
            {
                '"' or '\\' => text.Append('\\').Append(character),
                '\b' => text.Append(@"\b"),
                '\f' => text.Append(@"\f"),
                '\n' => text.Append(@"\n"),
                '\r' => text.Append(@"\r"),
                '\t' => text.Append(@"\t"),
                >= ' ' and <= '~' => text.Append(character),
                _ => text.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
            };
        }

        text.Append('"');
    }
}
