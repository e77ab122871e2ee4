using System.Runtime.InteropServices;

namespace Zelvan.SDK.Core;

/// <summary>Reads JSON in one pass, allocating little besides the tree; any text ends in a value or in null.</summary>
internal sealed partial class JsonReader(string text)
{
    /// <summary>Deeper texts count as malformed, which keeps hostile input from overflowing the stack.</summary>
    public const int MaxDepth = 200;

    // Elements of the arrays that are still open, so that each array is allocated once, at its final size.
    private readonly List<object?> elements = [];
    private int position;

    public static object? Read(string? text) =>
        text is not null && new JsonReader(text).TryValue(0, out var value) ? value : null;

    private bool TryValue(int depth, out object? value)
    {
        if (Take('{'))
        {
            return (value = depth < MaxDepth ? ReadObject(depth + 1) : null) is not null;
        }

        if (Take('['))
        {
            return (value = depth < MaxDepth ? ReadArray(depth + 1) : null) is not null;
        }

        return Take('"') ? (value = ReadString()) is not null : TryWord(out value);
    }

    private JsonObject? ReadObject(int depth)
    {
        var result = new JsonObject();
        if (Take('}'))
        {
            return result;
        }

        do
        {
            if (!Take('"') || ReadString() is not { } key || !Take(':') || !TryValue(depth, out var value))
            {
                return null;
            }

            result[key] = value;
        }
        while (Take(','));

        return Take('}') ? result : null;
    }

    private JsonArray? ReadArray(int depth)
    {
        if (Take(']'))
        {
            return [];
        }

        var start = elements.Count;
        do
        {
            if (!TryValue(depth, out var value))
            {
                return null;
            }

            elements.Add(value);
        }
        while (Take(','));

        var result = new JsonArray(elements.Count - start);
        result.AddRange(CollectionsMarshal.AsSpan(elements)[start..]);
        elements.RemoveRange(start, result.Count);
        return Take(']') ? result : null;
    }

    private bool Take(char expected)
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
        {
            position++;
        }

        var found = position < text.Length && text[position] == expected;
        position += found ? 1 : 0;
        return found;
    }
}
