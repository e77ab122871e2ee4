using System.Text.RegularExpressions;

namespace Zelvan.Game.Tests;

/// <summary>Which top folder of the game's source declares each of its types, read from the source itself.</summary>
internal static partial class GameFolders
{
    public static readonly string Repository = FindRepository();

    private static readonly string Source = Path.Join(Repository, "src", "Zelvan.Game");

    private static readonly Lazy<Dictionary<string, string>> Declared = new(Read);

    /// <summary>
    /// The folder of a type of the game's assembly: empty for the start-up beside the folders, null for a type that no
    /// file declares.
    /// </summary>
    public static string? Of(Type type)
    {
        while (type.DeclaringType is { } outer)
        {
            type = outer;
        }

        var name = type.IsGenericType ? type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)] : type.Name;
        return Declared.Value.GetValueOrDefault($"{type.Namespace}.{name}");
    }

    private static Dictionary<string, string> Read()
    {
        Dictionary<string, string> folders = [];
        foreach (var file in Directory.EnumerateFiles(Source, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(Source, file).Split(Path.DirectorySeparatorChar);
            if (relative is ["obj" or "bin", ..])
            {
                continue;
            }

            var text = File.ReadAllText(file);
            var space = NamespaceLine().Match(text).Groups["name"].Value;
            foreach (Match declaration in TopLevelType().Matches(text))
            {
                folders[$"{space}.{declaration.Groups["name"].Value}"] = relative is [_] ? "" : relative[0];
            }
        }

        return folders;
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "ZelvanColours.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository");
        }

        return folder.FullName;
    }

    [GeneratedRegex(@"^namespace (?<name>[\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    // Files are formatted, so a type that no other type holds starts its line.
    [GeneratedRegex(
        @"^(?:(?:public|internal|static|sealed|abstract|partial|readonly|ref|file|unsafe)\s+)*(?:class|struct|interface|enum|record(?:\s+class|\s+struct)?|delegate\s+[\w<>?,\s\[\]]+?)\s+(?<name>\w+)",
        RegexOptions.Multiline)]
    private static partial Regex TopLevelType();
}
