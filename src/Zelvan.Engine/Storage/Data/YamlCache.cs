namespace Zelvan.Engine;

/// <summary>Parses each YAML file once for as long as it stays unchanged on disk.</summary>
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

        if (!Parsed.TryGetValue(path, out var known)
            || (known.Written, known.Length) != (file.LastWriteTimeUtc, file.Length))
        {
            known = (file.LastWriteTimeUtc, file.Length, YamlParser.Parse(File.ReadAllText(path), shownAs));
            Parsed[path] = known;
        }

        return known.Root;
    }
}
