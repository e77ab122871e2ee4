/*
 * Checks the arithmetic of sprite drawing, the search for visible pixels and the copying of
 * components. The expected rectangles can be worked out by hand from small textures, and one test
 * draws a whole screen and reads colours back.
 */
namespace Zelvan.Game.Tests;

public sealed class SpriteFunctionsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void CoordinatesAreFractionsOfTheTextureAndMirrorWithTheScale()
    {
        var sprite = new Sprite(new Texture(256, 128), new Rect(64, 0, 64, 32)) { Pivot = new Vector2(0, 32) };

        sprite.GetSpriteRect(new Vector2(100, 50), new Vector2(-1, 1), out var rect, out var uvs);

        // The inset of half a pixel moves the left edge from 64 to 64.5 and shortens the width
        // from 64 to 63, both divided by 256. The mirrored sprite spans 36 to 100, and its
        // coordinates run backwards from 128/256.
        Assert.Equal(new Rect(64.5f / 256, 0.5f / 128, 63f / 256, 31f / 128), sprite.UVs(new Vector2(0.5f)));
        Assert.Equal((new Rect(36, 50, 64, 32), new Rect(0.5f, 0, -0.25f, 0.25f)), (rect, uvs));
    }

    [Fact]
    public void CullingKeepsTheVisibleRowsInPlaceAndOnlyWhileRepainting()
    {
        var texture = new Texture(1, 4);
        texture.SetPixel(0, 2, Color.White);
        texture.SetPixel(0, 3, Color.White);
        bool DrawTop() => new Sprite(texture).DrawSpriteCulled(new(0, 0, 40, 40), new(0, 0, 1, 1), new(0, 0, 20, 20));
        var culled = false;
        Immediate.Repainting += () => culled = DrawTop();

        var screen = app.Draw();

        // DrawTop is called again here outside a repaint and returns false.
        Assert.Equal((true, false), (culled, DrawTop()));
        // The clip ends at 20 of the sprite's 40 units, so x 10 is painted and x 30 is not.
        Assert.Equal([Color.White, Color.Black], [screen.ColorAt(new(10, 708)), screen.ColorAt(new(30, 708))]);
    }

    [Fact]
    public void TheTrimRectangleHoldsTheVisiblePixels()
    {
        var texture = new Texture(4, 4);
        texture.SetPixel(2, 1, Color.Black);

        Assert.Equal(new Rect(2, 1, 1, 1), texture.FindTrimRect());
        // Counted from the other end, row 1 of 4 becomes 4 - 1 - 1 = 2.
        Assert.Equal(new Rect(2, 2, 1, 1), texture.FindTrimRect(_flip: true));
    }

    [Fact]
    public void ACopiedComponentTakesItsOwnValuesButNotItsPlace()
    {
        var source = app.Add(new RandomNoise { sound = "birds", Enabled = false });
        var holder = new SceneObject("Holder");

        var copy = holder.AddComponent(source);

        // The copy is enabled although its source was not.
        Assert.Equal(("birds", holder, true), (copy.sound, copy.SceneObject, copy.Enabled));
        Assert.Null(((Component)copy).CopyValues(holder.Transform));
    }
}
