/*
 * Holds the folder dependencies found in the compiled game against the pairs listed in
 * docs/architecture.md. References asks TypeReferences which types each type names and GameFolders
 * which folder holds both ends, and keeps an edge for each ordered pair of folders. The two-way
 * test picks the pairs with edges in both directions and wants exactly the list that Explained
 * reads. The folder test supports it, because a type without a folder adds no edge and so could
 * hide a dependency.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Game.Tests;

/// <summary>The game's folders name each other one way, but for the pairs that the architecture says why.</summary>
public partial class FolderReferenceTests
{
    [Fact]
    public void EveryTypeOfTheGameHasAFolder()
    {
        var homeless = OwnTypes().Where(type => GameFolders.Of(type) is null).Select(type => type.FullName).ToList();

        Assert.True(homeless is [], string.Join('\n', homeless));
    }

    /// <summary>The folders whose types name each other are those that the architecture says why.</summary>
    [Fact]
    public void TwoWayFoldersAreThoseTheArchitectureExplains()
    {
        var edges = References();
        // The ordinal comparison keeps a pair once, smaller name first, so the document must write
        // `Core` ⇄ `Presentation` and not the reverse.
        var twoWay = edges.Keys
            .Where(edge => string.CompareOrdinal(edge.From, edge.To) < 0 && edges.ContainsKey((edge.To, edge.From)))
            .Select(edge => $"{edge.From} ⇄ {edge.To}")
            .Order(StringComparer.Ordinal)
            .ToList();
        var explained = Explained().Order(StringComparer.Ordinal).ToList();

        // Both lists have the same ordinal order, so the order of lines in the document is free,
        // but a pair listed twice fails.
        Assert.True(twoWay.SequenceEqual(explained), string.Join('\n',
            from pair in twoWay.Except(explained)
            let ends = pair.Split(" ⇄ ")
            select $"{pair}, unexplained: {Uses(edges, ends[0], ends[1])}; {Uses(edges, ends[1], ends[0])}")
            + string.Join('\n', explained.Except(twoWay).Select(pair => $"{pair} no longer runs both ways")));
    }

    /// <summary>
    /// Both directions must be keys of the map, which holds for pairs taken from twoWay. With eight
    /// uses it prints six and "and 2 more".
    /// </summary>
    private static string Uses(Dictionary<(string From, string To), SortedSet<string>> edges, string from, string to) =>
        $"{from} → {to} by {string.Join(", ", edges[(from, to)].Take(6))}"
        + (edges[(from, to)].Count > 6 ? $" and {edges[(from, to)].Count - 6} more" : "");

    /// <summary>
    /// Nested types are left out because GameFolders looks up their outermost type anyway.
    /// </summary>
    private static IEnumerable<Type> OwnTypes() => typeof(Player).Assembly.GetTypes()
        .Where(type => type.Namespace?.StartsWith("Zelvan", StringComparison.Ordinal) == true
            && !type.Name.StartsWith('<') && type.DeclaringType is null);

    /// <summary>For each folder that names another: which of its types name which.</summary>
    private static Dictionary<(string From, string To), SortedSet<string>> References()
    {
        var assembly = typeof(Player).Assembly;
        Dictionary<(string, string), SortedSet<string>> edges = [];
        foreach (var type in assembly.GetTypes())
        {
            // The length check skips types without a folder as well as the start-up files, whose
            // folder is empty.
            if (GameFolders.Of(type) is not { Length: > 0 } from)
            {
                continue;
            }

            foreach (var named in TypeReferences.Of(type).Where(named => named.Assembly == assembly))
            {
                if (GameFolders.Of(named) is { Length: > 0 } to && to != from)
                {
                    var uses = edges.TryGetValue((from, to), out var known) ? known : edges[(from, to)] = [];
                    // Nested types are reported under their outermost type, and the set drops the
                    // repeats this makes.
                    uses.Add($"{Outermost(type).Name}→{Outermost(named).Name}");
                }
            }
        }

        return edges;
    }

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    // The architecture lists them as "- `Core` ⇄ `Presentation`: why".
    private static IEnumerable<string> Explained() =>
        from line in File.ReadLines(Path.Join(GameFolders.Repository, "docs", "architecture.md"))
        let match = Pair().Match(line)
        where match.Success
        select $"{match.Groups["a"].Value} ⇄ {match.Groups["b"].Value}";

    [GeneratedRegex(@"^- `(?<a>\w+)` ⇄ `(?<b>\w+)`:")]
    private static partial Regex Pair();
}
