/*
 * Lays twelve translucent veils in a row over a camera whose background changes in every frame,
 * and draws them on a MemorySurface kept from frame to frame. One test compares that surface with
 * what the scene itself draws while some veils change and others stand still. The other counts the
 * draw calls of single veils through CountedVeil. Both get their veils from Veils and must step
 * the scene before drawing.
 */
using static Zelvan.Engine.Tests.DrawnScene;

namespace Zelvan.Engine.Tests;

public sealed class ForegroundTests
{
    private const int Frames = 16;

    [Theory]
    [InlineData(Shader.Normal)]
    [InlineData(Shader.Additive)]
    public void TheInterfaceOverAMovingSceneLooksAsIfDrawnAfresh(Shader shader)
    {
        using var scene = new DrawnScene();
        var veils = Veils(scene, 12);
        veils[1].Material = new Material(shader);
        using MemorySurface kept = new();

        for (var frame = 0; frame < Frames; frame++)
        {
            scene.Camera.Background = frame % 2 == 0 ? Red : Color.Black;
            // Veil 0 changes once, at frame 5, and veil 2 goes for good at frame 10, so a long
            // rest is broken in both cases.
            veils[0].Color = (frame < 5 ? Blue : Color.White).WithAlpha(0.5f);
            veils[2].Enabled = frame < 10;

            // Changing in every frame, between and under others that stand still.
            veils[5].Color = (frame % 2 == 0 ? Blue : Red).WithAlpha(0.5f);
            // The place repeats every 12 frames: x goes through 240, 247, 254 and 261 while y goes
            // through 0, 5 and 10.
            veils[8].Rect.AnchoredPosition = new Vector2((8 * 30) + (frame % 4 * 7), frame % 3 * 5);
            veils[10].Enabled = frame % 3 != 1;
            scene.Step();
            kept.Draw();
            var afresh = scene.Draw();

            // The samples span the whole row: the first veil starts at 615 and the last ends at
            // 995.
            for (var x = 600; x < 1000; x += 5)
            {
                foreach (var y in (int[])[350, 360, 372])
                {
                    var (a, b) = (kept.ColorAt(new(x, y)), afresh.ColorAt(new(x, y)));
                    Assert.InRange(Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)), 0, 0.02f);
                }
            }
        }
    }

    [Fact]
    public void AGraphicThatChangesInEveryFrameLeavesTheRestOfTheInterfaceOnItsSheet()
    {
        using var scene = new DrawnScene();
        var veils = Veils(scene, 12);
        using MemorySurface kept = new();

        for (var frame = 0; frame < Frames; frame++)
        {
            scene.Camera.Background = frame % 2 == 0 ? Red : Color.Black;
            // Blue rises by a sixteenth each frame, so no two frames give this veil the same
            // colour.
            veils[6].Color = new Color(0, 1, frame / (float)Frames, 0.4f);
            scene.Step();
            // Only this surface draws here, because drawing the scene as well could add to the
            // counts.
            kept.Draw();
        }

        Assert.Equal(Frames, ((CountedVeil)veils[6]).Drawn);
        // A still veil may be drawn a few times while the surface settles, but not in each of the
        // 16 frames.
        Assert.InRange(((CountedVeil)veils[0]).Drawn, 1, 4);
    }

    private static List<Image> Veils(DrawnScene scene, int count)
    {
        var canvas = scene.Add(SceneObject.UI("Canvas")).Add<Canvas>();
        return [.. Enumerable.Range(0, count).Select(place =>
        {
            // Veils are 50 wide and 30 apart, so each overlaps the next by 20 and the order of
            // blending shows.
            var veil = canvas.SceneObject.AddChild(SceneObject.UI("Veil")).Add<CountedVeil>();
            veil.Color = new Color(0, 1, 0, 0.4f);
            (veil.Rect.Size, veil.Rect.AnchoredPosition) = (new Vector2(50), new Vector2(place * 30, 0));
            return (Image)veil;
        })];
    }

    private sealed class CountedVeil : Image
    {
        public int Drawn { get; private set; }

        internal override void Draw(DrawContext context, float opacity)
        {
            Drawn++;
            base.Draw(context, opacity);
        }
    }
}
