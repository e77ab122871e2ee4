/*
 * Puts every picture JSON in the content folder beside the tests through the rules that fresh
 * bakes must meet, one test case per file, and checks that the texture each textured colour names
 * exists as a PNG under the content root.
 */
namespace Zelvan.Baker.Tests;

public class ShippedPictureTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    public static TheoryData<string> Names =>
        [.. new DirectoryInfo(Path.Combine(Content, "svg")).GetFiles("*.json").Select(file => file.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void FragmentsTileThePageAndHoldTheirNumbers(string name)
    {
        var picture = new SVGData(JsonObject.FromJson(File.ReadAllText(Path.Combine(Content, "svg", name))));

        PictureAssert.Playable(picture);
        Assert.All(
            picture.colors.Where(colour => colour.textureName.Length > 0),
            colour => Assert.True(File.Exists(Path.Combine(Content, colour.textureName + ".png"))));
    }
}
