/*
 * Adds one mesh effect at a time to a shared UI image and compares the vertices it yields. xUnit
 * builds a new instance for each test, so the app, canvas and image start afresh, and Dispose ends
 * the app. The image is 100 units square around its origin, hence the 50s in the expected
 * positions.
 */
namespace Zelvan.Game.Tests;

public sealed class MeshEffectTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Image image = SceneObject.UI("Image").Add(new Image { Sprite = new Sprite(new Texture(4, 4)) });

    public MeshEffectTests() => app.AddCanvas(image.SceneObject);

    // Clockwise from the upper left corner.
    private List<UIVertex> Vertices => image.Mesh.Vertices;

    public void Dispose() => app.Dispose();

    [Fact]
    public void FillCoversTheScreenWithEdgePixelsAndRebuildsOnlyAfterALongMove()
    {
        var texture = new Texture(4, 4);
        for (var i = 0; i < 16; i++)
        {
            texture.SetPixel(i % 4, i / 4, i % 4 == 0 ? new Color(1, 0, 0) : Color.White);
        }

        image.Sprite = new Sprite(texture);
        image.SceneObject.Add(new Fill { OwnerImage = image });
        app.Step();
        Assert.Equal(4 + 8 * 4, Vertices.Count);
        // 0.125 is the middle of the first of four pixels, 0.5 / 4, so the surround takes its
        // colour from an edge pixel.
        Assert.Equal(new(new(-640 - 7500, -50, 0), Color.White, new(0.125f)), Vertices[4]);
        Assert.Equal(new Color(1, 0, 0), app.Draw().ColorAt(new(5, 360)));
        Assert.Equal(Color.White, app.Draw().ColorAt(new(1270, 5)));

        // Vertices are local to the image. A move of 99 keeps the old mesh; at 100 it is rebuilt,
        // and its left edge shifts by -100 to stay put on the screen.
        foreach (var (x, left) in new[] { (99, -8140), (100, -8240) })
        {
            image.Rect.AnchoredPosition = new(x, 0);
            app.Step();
            Assert.Equal(left, Vertices[4].Position.X);
        }
    }

    [Fact]
    public void RadialStripsItsSpokesTogether()
    {
        var radial = image.SceneObject.Add<Radial>();
        Assert.Empty(Vertices);

        radial.normalizedPos = radial.normalizedUV = [new(0.5f), new(1, 0.5f), new(0.5f), new(1, 1)];
        image.SetVerticesDirty();
        Assert.Equal([1, 2, 3, 2, 1, 0], image.Mesh.Triangles);
        Assert.Equal(new(new(50, 0, 0), Color.White, new(1, 0.5f)), Vertices[1]);
    }

    [Fact]
    public void RadiosArchesUntilItIsDisabled()
    {
        var radios = image.SceneObject.Add<Radios>();
        Assert.Equal(50 - 6.64f, Vertices[0].Position.Y, 0.01f);
        Assert.Equal(50 - 5.84f, Vertices[1].Position.Y, 0.01f);

        radios.Enabled = false;
        Assert.Equal(50, Vertices[0].Position.Y);
    }

    [Fact]
    public void HeelingShearsHeightByTheShearedWidth()
    {
        // On the right x gains 0.5 * y, on the left it loses 0.25 * y, and the top then rises by
        // the new x. Upper right: 50 + 25 = 75, then 50 + 75 = 125.
        image.SceneObject.Add(new Heeling { heelX = new(0.5f, 0.25f), heelY = new(1, 0) });
        Assert.Equal(
            [new(-62.5f, -12.5f, 0), new(75, 125, 0), new(25, -50, 0), new Vector3(-37.5f, -50, 0)],
            Vertices.Select(vertex => vertex.Position));
    }

    [Theory]
    [InlineData(0, 0.854f, 0.854f)]
    [InlineData(45, 0.5f, 1)]
    public void RotateUVPutsCornersOnTheEllipse(float angle, float u, float v)
    {
        // The upper right corner lies at 45 degrees plus the angle: 0.5 + 0.5 * cos 45 = 0.854.
        image.SceneObject.Add(new RotateUV { angle = angle });
        Assert.True(Vector2.Distance(new(u, v), Vertices[1].UV) < 0.001f);
    }
}
