/*
 * Loads and saves string entries as JSON in one folder, with a checksum that tells a whole file
 * from a damaged one. Read tries the current file, then the previous one, and last gathers the
 * entries that can still be read from the damaged ones. Paths found damaged wait in a queue, which
 * Write empties by renaming them before it puts new content in place. Read has to come first,
 * because ReadPredecessor and SetReadFileAside go by the source it records and do nothing while
 * that is null.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelvan.Engine;

/// <summary>The preferences on disk: a checksummed JSON file, and its last good predecessor to fall back on.</summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly Queue<string> damaged = [];

    // The file that the entries came from; null when they were salvaged or there was none.
    private string? source;

    public Dictionary<string, string> Read()
    {
        source = current;
        if (TryRead(current) is { } entries)
        {
            return entries;
        }

        source = previous;
        if (TryRead(previous) is { } older)
        {
            return older;
        }

        source = null;
        return Salvage();
    }

    /// <summary>The entries of the file that the one read replaced, when that was the current file and it reads.</summary>
    public Dictionary<string, string>? ReadPredecessor() =>
        source == current && File.Exists(previous) ? TryRead(previous) : null;

    /// <summary>Has the file that was read set aside before the next write, so that the write replaces nothing.</summary>
    public void SetReadFileAside()
    {
        if (source != null && !damaged.Contains(source))
        {
            damaged.Enqueue(source);
        }
    }

    public void Write(Dictionary<string, string> entries)
    {
        // Throws while a damaged file is still in the way, so that it is never overwritten.
        SetDamagedAside();
        AtomicFile.Write(current, Encode(entries), previous);
    }

    private Dictionary<string, string>? TryRead(string path)
    {
        // A folder has to be caught first: File.Exists is false for it, so it would pass for a
        // missing file and stay in the way of the next write.
        if (Directory.Exists(path))
        {
            Log.Warning($"{Path.GetFileName(path)} is a folder and will be set aside");
            damaged.Enqueue(path);
            return null;
        }

        if (!File.Exists(path))
        {
            return null;
        }

        // A missing property, a value of the wrong kind and a repeated key throw different
        // exceptions, and all of them count as damage.
        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error)
            || error is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged and will be set aside: {error.Message}");
            damaged.Enqueue(path);
            return null;
        }
    }

    // The profile's slots carry checksums of their own, so a whole entry of a cut file is worth more than nothing.
    private Dictionary<string, string> Salvage()
    {
        Dictionary<string, string> entries = [];
        foreach (var (key, value) in damaged.SelectMany(WholeEntries))
        {
            // The current file was queued before the previous one, so its value wins where both
            // hold the key.
            entries.TryAdd(key, value);
        }

        if (entries.Count > 0)
        {
            Log.Warning($"{entries.Count} whole entries were taken from the damaged preferences");
        }

        return entries;
    }

    private static List<(string Key, string Value)> WholeEntries(string path)
    {
        List<(string Key, string Value)> found = [];
        try
        {
            // As the block is not marked final, Read returns false where a cut file ends instead
            // of throwing, and an unfinished string is not reported. From
            // {"entries":{"a":"1","b":"2 the pair a is kept, and b is dropped for want of a whole
            // value.
            var json = new Utf8JsonReader(File.ReadAllBytes(path), isFinalBlock: false, default);
            while (json.Read() && !(json is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 }
                && json.ValueTextEquals("entries")))
            {
            }

            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                return found;
            }

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.GetString()!;
                if (!json.Read() || json.TokenType != JsonTokenType.String)
                {
                    break;
                }

                found.Add((key, json.GetString()!));
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException
            || AtomicFile.IsDiskError(error))
        {
            // What was read before the damage is kept.
        }

        return found;
    }

    private void SetDamagedAside()
    {
        // A path leaves the queue only once its move has succeeded. If the move throws, the write
        // is given up and the next one starts with the same path.
        while (damaged.TryPeek(out var path))
        {
            var names = Enumerable.Range(1, int.MaxValue)
                .Select(number => string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{number}"));
            // Evaluated lazily up to the first free number: with damaged-1 and damaged-2 taken,
            // the file becomes damaged-3 and the earlier ones stay.
            var free = names.Where(name => !Path.Exists(name));
            if (File.Exists(path))
            {
                File.Move(path, free.First());
            }
            else if (Directory.Exists(path))
            {
                Directory.Move(path, free.First());
            }

            damaged.Dequeue();
        }
    }

    private static Dictionary<string, string> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var entries = document.RootElement.GetProperty("entries").EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        return document.RootElement.GetProperty("checksum").GetString() == Checksum(entries)
            ? entries
            : throw new JsonException("The checksum does not match.");
    }

    private static byte[] Encode(Dictionary<string, string> entries)
    {
        using var buffer = new MemoryStream();
        // The writer may hold output back until it is disposed, so this block must end before the
        // buffer is copied.
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            json.WriteString("checksum", Checksum(entries));
            json.WriteStartObject("entries");
            foreach (var (key, value) in entries)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static string Checksum(Dictionary<string, string> entries)
    {
        // The zero character after each key and value keeps them apart: without it "ab" with "c"
        // and "a" with "bc" would give the same text. Order counts too; Decode fills its
        // dictionary in file order, which is the order Encode hashed.
        var text = string.Concat(entries.Select(entry => $"{entry.Key}\0{entry.Value}\0"));
        return Convert.ToHexStringLower(Sha256.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
    }
}
