/*
 * Reads the leaves of the tree, bare words and strings, moving the position that the whole reader
 * shares. TryWord runs when no bracket or quote opens a value, and ReadString once the opening
 * quote is consumed. An unknown word becomes a null value and reading goes on, whereas a broken
 * string returns null, which fails the whole text. Short strings and small integers are reused to
 * save allocations.
 */
using System.Globalization;
using System.Text;

namespace Zelvan.SDK.Core;

internal sealed partial class JsonReader
{
    private const int LongestSharedString = 16;

    // A picture repeats a handful of keys and small indices many thousand times.
    private readonly HashSet<string> sharedStrings = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds boxed longs from 0 to 255, each filled on first use; without it every number stored as
    /// an object would allocate a box.
    /// </summary>
    private readonly object?[] sharedIntegers = new object?[256];

    /// <summary>
    /// The result tells whether a word was there, not whether it made sense. In "[1,]" nothing
    /// stands before the bracket, so this returns false and the array fails.
    /// </summary>
    private bool TryWord(out object? value)
    {
        var start = position;
        while (position < text.Length && !EndsWord(text[position]))
        {
            position++;
        }

        // A word that reads as nothing, such as a number that no type holds, costs its own value and no more.
        var word = text.AsSpan(start, position - start);
        value = word switch
        {
            [(>= '0' and <= '9') or '-', ..] => ParseNumber(word),
            "true" => true,
            "false" => false,
            _ => null,
        };
        return !word.IsEmpty;
    }

    private static bool EndsWord(char character) =>
        character is ',' or ':' or '[' or ']' or '{' or '}' or '"' || char.IsWhiteSpace(character);

    // A whole number beyond 64 bits becomes the nearest double, which the typed reads then bound.
    private object? ParseNumber(ReadOnlySpan<char> word)
    {
        // A point or exponent makes a double even of a whole value, so "1.0" is a double and "1" a
        // long.
        if (!word.ContainsAny('.', 'e', 'E')
            && long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
        {
            return whole >= 0 && whole < sharedIntegers.Length ? sharedIntegers[whole] ??= whole : whole;
        }

        return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
    }

    /// <summary>
    /// Returns null when the text ends before the closing quote or an escape is invalid.
    /// </summary>
    private string? ReadString()
    {
        StringBuilder? unescaped = null;
        // Jumps from one quote or backslash to the next, so plain stretches are copied whole. The
        // builder appears only at the first escape, and strings that have one are not shared.
        while (text.AsSpan(position).IndexOfAny('"', '\\') is >= 0 and var length)
        {
            var run = text.AsSpan(position, length);
            position += length;
            if (text[position++] == '"')
            {
                return unescaped?.Append(run).ToString() ?? Share(run);
            }

            if (ReadEscape() is not { } character)
            {
                return null;
            }

            (unescaped ??= new()).Append(run).Append(character);
        }

        return null;
    }

    private char? ReadEscape() => position == text.Length ? null : text[position++] switch
    {
        ('"' or '\\' or '/') and var same => same,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadCharacterCode(),
        _ => null,
    };

    /// <summary>
    /// Needs exactly four hex digits. A character outside the 16-bit range arrives as two escapes,
    /// whose halves are appended in order and so form the pair again.
    /// </summary>
    private char? ReadCharacterCode()
    {
        if (position + 4 > text.Length || !ushort.TryParse(
            text.AsSpan(position, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
        {
            return null;
        }

        position += 4;
        return (char)code;
    }

    private string Share(ReadOnlySpan<char> run)
    {
        if (run.Length > LongestSharedString)
        {
            return run.ToString();
        }

        // Looks up by span, so a string that is already known costs no allocation.
        if (!sharedStrings.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(run, out var shared))
        {
            sharedStrings.Add(shared = run.ToString());
        }

        return shared;
    }
}
