using static Zelvan.Engine.Tests.DrawnScene;

namespace Zelvan.Engine.Tests;

public sealed class ForegroundTests
{
    [Theory]
    [InlineData(Shader.Normal)]
    [InlineData(Shader.Additive)]
    public void TheInterfaceOverAMovingSceneLooksAsIfDrawnAfresh(Shader shader)
    {
        using var scene = new DrawnScene();
        var canvas = scene.Add(SceneObject.UI("Canvas")).Add<Canvas>();
        var veils = Enumerable.Range(0, 12).Select(Veil).ToList();
        veils[1].Material = new Material(shader);
        using MemorySurface kept = new();

        for (var frame = 0; frame < 16; frame++)
        {
            scene.Camera.Background = frame % 2 == 0 ? Red : Color.Black;
            veils[0].Color = (frame < 5 ? Blue : Color.White).WithAlpha(0.5f);
            veils[2].Enabled = frame < 10;
            scene.Step();
            kept.Draw();
            var afresh = scene.Draw();

            for (var x = 600; x < 1000; x += 10)
            {
                var (a, b) = (kept.ColorAt(new(x, 360)), afresh.ColorAt(new(x, 360)));
                Assert.InRange(Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)), 0, 0.02f);
            }
        }

        Image Veil(int place)
        {
            var veil = canvas.SceneObject.AddChild(SceneObject.UI("Veil")).Add<Image>();
            veil.Color = new Color(0, 1, 0, 0.4f);
            (veil.Rect.Size, veil.Rect.AnchoredPosition) = (new Vector2(50), new Vector2(place * 30, 0));
            return veil;
        }
    }
}
