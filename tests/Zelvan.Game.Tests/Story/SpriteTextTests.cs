/*
 * Checks that an emoji in a text is drawn as a picture over its hidden character, and that the
 * picture goes when the text changes. Show registers the emoji table before it creates the text,
 * then runs a frame so that the mesh exists when it is examined.
 */
namespace Zelvan.Game.Tests;

public class SpriteTextTests
{
    [Theory]
    [InlineData("a b❤")]
    [InlineData("a\nb ❤")]
    public void AnEmojiTakesTheQuadOfItsCharacterUntilTheTextChanges(string value)
    {
        using var app = new TestApp();
        var text = Show(app, value, new Emoji("❤", 0.25f, 0.5f, 0.25f, 0.25f));
        var pictures = text.GetInChildren<MeshGraphic>()!;

        // Blanks and line breaks get no quad, so the third group of four vertices, from index 8,
        // is the emoji's, made transparent beneath the picture.
        Assert.Equal([1, 1, 0], text.Mesh.Vertices.Chunk(4).Select(quad => quad[0].Color.A));
        Assert.Equal(
            text.Mesh.Vertices[8..].Select(corner => corner.Position),
            pictures.Mesh.Vertices.Select(corner => corner.Position));
        Assert.Equal(new(0.25f, 0.75f), pictures.Mesh.Vertices[0].UV);

        text.Value = "ab";
        // The meshes follow a new value in the next frame, not at the assignment.
        app.Step();
        Assert.Empty(pictures.Mesh.Vertices);
    }

    [Fact]
    public void AnEmptyTableMatchesNothing()
    {
        using var app = new TestApp();
        var text = Show(app, "a ❤ []");

        Assert.False(text.showEmoji);
        Assert.Empty(text.Transform.Children);
    }

    private static SpriteText Show(TestApp app, string value, params Emoji[] table)
    {
        DataManager.Register(new EmojiData { emojisList = [.. table] });
        var text = SceneObject.UI("Text").Add(new SpriteText { Value = value });
        text.Rect.Size = new(400, 100);
        app.AddCanvas(text.SceneObject);
        app.Step();
        return text;
    }
}
