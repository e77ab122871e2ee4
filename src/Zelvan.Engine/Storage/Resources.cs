using System.Text;

namespace Zelvan.Engine;

/// <summary>
/// What ships with the game: texts by path under the content folder, and the assets of its data folder.
/// </summary>
public static partial class Resources
{
    /// <summary>The text of a file such as "svg/cat.json", or null when there is none.</summary>
    /// <remarks>Decoded in one piece, which for a large picture is several times faster than a reader.</remarks>
    public static string? LoadText(string path) => LoadBytes(path) is { } bytes ? Decode(bytes) : null;

    /// <summary>The text of a file's bytes, as <see cref="LoadText"/> reads it.</summary>
    public static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>The bytes of a file under the content folder; null when there is none.</summary>
    public static byte[]? LoadBytes(string path) =>
        Locate(path) is { } file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    /// <summary>
    /// The "key: text" pairs of every YAML file in a folder such as "languages/en"; a key may occur once.
    /// </summary>
    public static Dictionary<string, string> LoadTable(string folder)
    {
        Dictionary<string, string> table = [];
        foreach (var (key, value) in YamlFiles(folder).SelectMany(path => ReadYaml(path)!.Fields))
        {
            if (!table.TryAdd(key.Text, value.Text))
            {
                throw key.Error($"'{key.Text}' is already defined in this folder");
            }
        }

        return table;
    }

    /// <summary>Whether a folder such as "languages/en" has any YAML file, without reading one.</summary>
    public static bool HasTable(string folder) => YamlFiles(folder).Any();

    private static DataNode? ReadYaml(string path) => Locate(path) is { } file ? YamlCache.Read(file, path) : null;

    private static IEnumerable<string> YamlFiles(string folder) =>
        Locate(folder) is { } root && Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Application.ContentFolder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    // Names can come from a saved profile, so they must not lead out of the content folder.
    private static string? Locate(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")
            ? null
            : Path.Combine(Application.ContentFolder, path);
}
