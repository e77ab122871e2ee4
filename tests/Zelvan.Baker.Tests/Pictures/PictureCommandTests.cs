/*
 * Runs the picture command from one file to another and checks its exit code, its error text and
 * the output file. Bake writes the drawing into a scratch folder and sends errors to a writer;
 * xUnit makes a new instance for each case, so both start empty. A refusal must come as a single
 * line that names the reason.
 */
using System.CommandLine;

namespace Zelvan.Baker.Tests;

public sealed class PictureCommandTests : IDisposable
{
    private const string Open = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>";
    private const string Dot = "<circle cx='50' cy='50' r='20' fill='red'/>";

    private readonly ScratchFolder folder = new();
    private readonly StringWriter errors = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Where Dot stands beside the offending element there is something to colour, so the refusal
    /// must come from that element.
    /// </summary>
    [Theory]
    [InlineData("", "not an SVG")]
    [InlineData("<html/>", "not an SVG")]
    [InlineData(Open + "</svg>", "nothing to colour")]
    [InlineData(Open + Dot + "<image href='photo.png'/></svg>", "image")]
    [InlineData(Open + Dot + "<use href='other.svg#dot'/></svg>", "outside")]
    [InlineData(Open + "<circle r='9' fill=\"url( 'http://localhost/a.svg#b')\"/></svg>", "outside")]
    [InlineData(Open + Dot + "<style>@import 'a.css';</style></svg>", "outside")]
    [InlineData(Open + "<mask id='m'>" + Dot + "</mask><circle r='90' mask='url(#m)'/></svg>", "mask")]
    public void AnUnusableFileGetsOneLineAndNoOutput(string svg, string reason)
    {
        Assert.NotEqual(0, Bake(svg));
        Assert.Contains(reason, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.False(File.Exists(folder["out.json"]));
    }

    /// <summary>
    /// The cost lies in the structure, not in the length of the text: u1 to u40 each use the one
    /// before twice, so u40 stands for 2^40 circles, and the thousand rectangles are shifted by
    /// less than their own size, so any two overlap.
    /// </summary>
    public static TheoryData<string, string> Overwhelming => new()
    {
        { Open + Many(10_000, _ => "<g>") + Dot + Many(10_000, _ => "</g>") + "</svg>", "nest" },
        {
            Open + "<defs><circle id='u0' r='1'/>"
                + Many(40, n => $"<g id='u{n + 1}'><use href='#u{n}'/><use href='#u{n}' x='1'/></g>")
                + "</defs><use href='#u40'/></svg>",
            "more than"
        },
        { Open + "<g id='loop'><use href='#loop'/></g>" + Dot + "</svg>", "itself" },
        {
            Open + Many(1_000, n => $"<rect x='{n % 50}' y='{n % 40}' width='50' height='40' fill='#{n:X6}'/>")
                + "</svg>",
            "cross"
        },
    };

    [Theory]
    [MemberData(nameof(Overwhelming))]
    public void ADrawingThatWouldTakeTooLongIsRefusedInOneLine(string svg, string reason)
    {
        // How soon it is refused is a figure of scripts/bench.sh.
        Assert.NotEqual(0, Bake(svg));
        Assert.Contains(reason, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void OwnEntitiesAreExpandedButNoneIsFetched()
    {
        folder.Write("more.xml", "<rect width='20' height='20' fill='lime'/>");
        // The file behind the second entity exists and is lime, so a picture without #00FF00 shows
        // that it was not read, rather than not found.
        string entities = $"<!ENTITY dot \"{Dot}\"><!ENTITY more SYSTEM '{new Uri(folder["more.xml"])}'>";

        Assert.Equal(0, Bake($"<!DOCTYPE svg [{entities}]>{Open}&dot;&more;</svg>"));
        string picture = File.ReadAllText(folder["out.json"]);
        Assert.Contains("#FF0000", picture);
        Assert.DoesNotContain("#00FF00", picture);
    }

    private static string Many(int count, Func<int, string> part) => string.Concat(Enumerable.Range(0, count).Select(part));

    private int Bake(string svg)
    {
        folder.Write("in.svg", svg);
        return new PictureCommand().Parse([folder["in.svg"], folder["out.json"]])
            .Invoke(new InvocationConfiguration { Error = errors });
    }
}
