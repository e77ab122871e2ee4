namespace Zelvan.Engine;

/// <summary>
/// Parses each YAML file once for as long as it stays unchanged on disk; workers may read files side by side.
/// </summary>
internal static class YamlCache
{
    [ProcessWide]
    private static readonly Dictionary<string, (DateTime Written, long Length, DataNode Root)> Parsed = [];

    public static DataNode? Read(string path, string shownAs)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        if (!TryGet(path, out var known) || (known.Written, known.Length) != (file.LastWriteTimeUtc, file.Length))
        {
            known = (file.LastWriteTimeUtc, file.Length, YamlParser.Parse(File.ReadAllText(path), shownAs));
            lock (Parsed)
            {
                Parsed[path] = known;
            }
        }

        return known.Root;
    }

    /// <summary>The root's tag and place: from the parsed file while it is fresh, else from its head alone.</summary>
    public static DataNode? ReadHead(string path, string shownAs)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        return TryGet(path, out var known) && (known.Written, known.Length) == (file.LastWriteTimeUtc, file.Length)
            ? known.Root
            : YamlParser.ParseHead(File.ReadAllText(path), shownAs);
    }

    private static bool TryGet(string path, out (DateTime Written, long Length, DataNode Root) known)
    {
        lock (Parsed)
        {
            return Parsed.TryGetValue(path, out known);
        }
    }
}
