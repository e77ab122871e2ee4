/*
 * Checks that a SpritePairRenderer gives byte for byte the picture that two SpriteRenderers on
 * offset child objects give, both directly and inside a cached layer. Frame builds a fresh scene
 * for each picture, lets the test fill a holder in it, and returns the screen's bytes for
 * comparison.
 */
using System.Runtime.InteropServices;

namespace Zelvan.Engine.Tests;

public class SpritePairRendererTests
{
    private const float Offset = 0.075f;

    private static readonly Color Ink = new(0.2f, 0.15f, 0.3f);

    // Placed off the pixel grid and scaled, where rounding would first show a difference.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void APairDrawsThePixelsOfTwoSpritesOnChildObjects(bool cached, bool alone)
    {
        var children = Frame(cached, holder =>
        {
            // A lone figure is expected in the middle, so the reference puts it at 0 although the
            // pair below is still given its Offset.
            Figure(holder.AddChild(new("Ones")), alone ? 0 : Offset, '7');
            if (!alone)
            {
                Figure(holder.AddChild(new("Tens")), -Offset, '4');
            }
        });
        var pair = Frame(cached, holder => holder.Add(new SpritePairRenderer
        {
            Sprite = Letter('7'),
            Left = alone ? null : Letter('4'),
            Offset = Offset,
        }));

        // Two blank frames would be equal as well, so the reference must first show that something
        // was drawn.
        Assert.True(children.AsSpan().ContainsAnyExcept(children[0]));
        Assert.Equal(children, pair);
    }

    [Fact]
    public void AFigureTooSmallToReadIsLeftOut()
    {
        // MinPixels is set far above the size that the figures reach on the screen, so nothing but
        // the evenly coloured background should remain.
        var drawn = Frame(cached: false, holder =>
            holder.Add(new SpritePairRenderer { Sprite = Letter('7'), Left = Letter('4'), Offset = Offset, MinPixels = 500 }));

        Assert.False(drawn.AsSpan().ContainsAnyExcept(drawn[0]));
    }

    private static Sprite Letter(char figure) => Sprites.Letter(figure, Font.Default, Ink, 0.27f);

    private static void Figure(SceneObject holder, float x, char figure)
    {
        holder.Transform.LocalPosition = new Vector3(x, 0, 0);
        holder.Add(new SpriteRenderer { Sprite = Letter(figure) });
    }

    private static byte[] Frame(bool cached, Action<SceneObject> fill)
    {
        using var scene = new DrawnScene();
        var holder = new SceneObject("Number");
        holder.Transform.LocalPosition = new Vector3(0.3137f, -0.2071f, 0);
        holder.Transform.LocalScale = new Vector3(2.93f);
        fill(holder);
        // In a cached layer the holder becomes a child of the layer's object, so that its drawing
        // goes through the cache.
        _ = cached ? scene.Add<CachedLayer>().SceneObject.AddChild(holder) : scene.Add(holder);

        // A cached layer takes some frames to become sharp.
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Step();
            scene.Draw();
        }

        var surface = (MemorySurface)scene.Draw();
        var pixels = new byte[Screen.Width * Screen.Height * 4];
        // The bytes are copied into an array of their own, four to a pixel, because the scene is
        // disposed on return.
        Marshal.Copy(surface.Pixels, pixels, 0, pixels.Length);
        return pixels;
    }
}
