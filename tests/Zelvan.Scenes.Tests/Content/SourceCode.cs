using System.Text.RegularExpressions;

namespace Zelvan.Scenes.Tests;

/// <summary>The game's C# as text, for the names that it asks for only when something happens.</summary>
internal static class SourceCode
{
    private static readonly string Text = string.Join('\n',
        from file in Directory.EnumerateFiles(Path.Join(Root(), "src"), "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select line);

    /// <summary>Every literal that could be a name: one word, or a path.</summary>
    public static IEnumerable<string> Names => Find("""(?<!\$)"(?<name>[\w/-]+)" """);

    /// <summary>The literals that are given to a method first, plainly or as the two sides of a condition.</summary>
    public static IEnumerable<string> GivenTo(string method) => Find(
        $"""\b({method})\(\s*("(?<name>[^"]+)"|[^"(),;]+\?\s*"(?<name>[^"]+)"\s*:\s*"(?<name>[^"]+)")\s*[,)]""");

    /// <summary>What the pattern's group "name" captures anywhere; blanks in the pattern do not count.</summary>
    public static IEnumerable<string> Find(string pattern) =>
        Regex.Matches(Text, pattern, RegexOptions.IgnorePatternWhitespace)
            .SelectMany(match => match.Groups["name"].Captures, (_, capture) => capture.Value)
            .Distinct();

    private static string Root()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "ZelvanColours.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository");
        }

        return folder.FullName;
    }
}
