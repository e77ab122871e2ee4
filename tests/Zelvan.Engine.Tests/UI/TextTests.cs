/*
 * Checks how a text measures itself and which quads its mesh holds. No canvas or frame is needed,
 * since the properties are read directly.
 */
namespace Zelvan.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Fits", 40, false)]
    [InlineData("Too many words for one line", 40, true)]
    [InlineData("Too many words for one line", 200, false)]
    [InlineData("Достопримечательности", 200, true)]
    [InlineData("a\nb", 40, true)]
    public void ATextKnowsWhenItOverflowsAndBestFitCuresIt(string value, float height, bool overflows)
    {
        var text = Ui.Make(new Text { Value = value }, 150, height);
        Assert.Equal(overflows, text.Overflows);

        text.BestFit = true;
        // BestFit may shrink just the texts that overflowed, so one flag answers both questions.
        Assert.Equal((false, overflows), (text.Overflows, text.SizeInUse < text.FontSize));
    }

    [Fact]
    public void EveryCharacterButBlanksAndMarkUpHasAQuadInItsColour()
    {
        var text = Ui.Make(new Text { Value = "f i <color=#ff0000>fi</color>\n<☺", Color = Color.Black }, 300);
        var (black, red) = (Color.Black, new Color(1, 0, 0));
        // Each glyph has four vertices. Six quads mean that "fi" stays two glyphs and the lone "<"
        // is drawn as text.
        Assert.Equal([black, black, red, red, black, black], text.Mesh.Vertices.Chunk(4).Select(quad => quad[0].Color));
    }
}
