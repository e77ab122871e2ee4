using System.CommandLine;

namespace Zelvan.Baker.Tests;

public sealed class PictureCommandTests : IDisposable
{
    private const string Open = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>";
    private const string Dot = "<circle cx='50' cy='50' r='20' fill='red'/>";

    private readonly ScratchFolder folder = new();
    private readonly StringWriter errors = new();

    public void Dispose() => folder.Dispose();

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

    [Fact]
    public void OwnEntitiesAreExpandedButNoneIsFetched()
    {
        folder.Write("more.xml", "<rect width='20' height='20' fill='lime'/>");
        string entities = $"<!ENTITY dot \"{Dot}\"><!ENTITY more SYSTEM '{new Uri(folder["more.xml"])}'>";

        Assert.Equal(0, Bake($"<!DOCTYPE svg [{entities}]>{Open}&dot;&more;</svg>"));
        string picture = File.ReadAllText(folder["out.json"]);
        Assert.Contains("#FF0000", picture);
        Assert.DoesNotContain("#00FF00", picture);
    }

    private int Bake(string svg)
    {
        folder.Write("in.svg", svg);
        return new PictureCommand().Parse([folder["in.svg"], folder["out.json"]])
            .Invoke(new InvocationConfiguration { Error = errors });
    }
}
