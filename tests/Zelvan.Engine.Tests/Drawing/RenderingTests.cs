/*
 * Draws small scenes through a DrawnScene and compares the colours shown at chosen world points
 * with what the projection, the sorting rules and the materials call for. Several tests put the
 * same question to a second path, such as a screen ray or IsDrawnOver, which must agree with the
 * picture. Squares reach from their position one unit to the right and up, so (0.5, 0.5) is the
 * middle of one placed at zero. The last tests cover large meshes, single colours, row order and
 * image decoding.
 */
using static Zelvan.Engine.Tests.DrawnScene;

namespace Zelvan.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly DrawnScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RaysAndDrawingAgreeWithTheProjectionOfATurnedCamera(bool orthographic)
    {
        scene.Camera.Orthographic = orthographic;
        scene.Camera.Transform.Euler = new Vector3(10, 15, 20);
        scene.Square(Red, new Vector3(1, -1, 0));
        var point = new Vector3(1.5f, -0.5f, 0);

        // Going to the screen and back must give a ray through the same point, whichever
        // projection is in use.
        var ray = scene.Camera.ScreenToRay(scene.Camera.WorldToScreen(point).AsVector2());

        // The cross product with the ray's direction shrinks to zero as the point comes onto the
        // ray's line.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.001f);
        // The square covers x from 1 to 2 and y from -1 to 0, so the two points lie just inside
        // and just outside its right edge.
        Assert.Equal([Red, Color.White], [scene.Shown(1.9f, -0.1f), scene.Shown(2.1f, -0.1f)]);
    }

    [Fact]
    public void OrderBeatsDepthAndAGroupSortsAsOne()
    {
        // The group starts disabled, so its order of -1 does not count yet and the nearer red
        // square wins by depth.
        var group = scene.Add(new SortingGroup { Enabled = false, SortingOrder = -1 });
        scene.Square(Red, new Vector3(0, 0, -1));
        var far = scene.Square(Blue, parent: group.SceneObject);
        Assert.Equal(Red, scene.Shown(0.5f, 0.5f));

        far.SortingOrder = 1;
        Assert.Equal(Blue, scene.Shown(0.5f, 0.5f));

        // Blue's order of 1 now counts only inside the group. The group as a whole has -1 against
        // red's 0, so red comes out on top.
        group.Enabled = true;
        Assert.Equal(Red, scene.Shown(0.5f, 0.5f));

        // This square is nearest of all, and only the camera's layer mask keeps it out of the
        // picture.
        scene.Square(Color.Black, new Vector3(0, 0, -2)).SceneObject.Layer = Layers.UI;
        scene.Camera.LayerMask = Layers.Mask(Layers.Default);
        Assert.Equal(Red, scene.Shown(0.5f, 0.5f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoFootprintsTheOneInFrontIsDrawnOverTheOtherHoweverLongIsTheOneBehind(bool cached)
    {
        // Seen from the side as the village is, a fence that runs far across has its middle nearer than a box in front.
        scene.Camera.Transform.Euler = new Vector3(0, 45, 0);
        scene.Camera.Transform.Position = new Vector3(-5, 0.5f, -5);
        var holder = cached ? scene.Add(new SceneObject("Layer")) : null;
        var layer = holder?.Add(new CachedLayer { Facing = scene.Camera.Transform.Rotation, DepthSorted = true });
        // Sorting by middles would fail here. Along the view the fence's middle is (5 + 7) / √2,
        // about 8.5, from the camera and the box's is (9 + 6) / √2, about 10.6, yet the box stands
        // on the near side of the fence's line at z 2.
        var fence = Standing(Blue, new Vector3(0, 0, 2), new Vector2(10, 0), 10, holder);
        var box = Standing(Red, new Vector3(4, 0, 1), new Vector2(1, 2), 1, holder);
        var seen = box.Transform.Position + new Vector3(0, 0.5f, 0);

        Assert.Equal(Red, scene.Draw().ColorAt(scene.Camera.WorldToScreen(seen).AsVector2()));
        Assert.True(box.GetInChildren<MeshRenderer>()!.IsDrawnOver(fence.GetInChildren<MeshRenderer>()!, scene.Camera));
        // Makes sure that the cached case really went through the layer, and did not pass because
        // the pictures were drawn some other way.
        Assert.True(layer is null || layer.DrawnCount > 0);
    }

    // A picture that stands on a footprint and faces the camera.
    private SceneObject Standing(Color color, Vector3 at, Vector2 footprint, float width, SceneObject? parent)
    {
        var root = new SceneObject("Standing");
        root.Add(new SortingGroup { Footprint = footprint });
        root.Transform.Position = at;
        // With a parent the root goes under it, and only without one is it added to the scene
        // itself.
        _ = parent?.AddChild(root) ?? scene.Add(root);
        var picture = scene.Square(color, parent: root);
        picture.Mesh = Mesh.Quad(width, 1);
        picture.Transform.LocalEuler = new Vector3(0, 45, 0);
        // A quad starts at its corner, so it is moved back half its width along its own turned
        // axis, which centres it on the footprint's position.
        picture.Transform.LocalPosition = Vector3.Transform(new Vector3(-width / 2, 0, 0), picture.Transform.LocalRotation);
        return root;
    }

    [Theory]
    [InlineData(Shader.Normal, "#FF0000FF")]
    [InlineData(Shader.Additive, "#FF00FFFF")]
    [InlineData(Shader.Grey, "#4C4C4CFF")]
    [InlineData(Shader.Silhouette, "#FFFFFFFF")]
    public void MaterialsShadeARedSpriteOverBlue(Shader shader, string expected)
    {
        scene.Camera.Background = Blue;
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, Red);
        scene.Add(new SpriteRenderer { Sprite = new Sprite(texture) { PixelsPerUnit = 1 }, Material = new(shader) });

        // Normal hides the blue, and Additive sums the two to FF00FF. Grey turns red into 4C,
        // which is 76 or about three tenths of 255, and Silhouette leaves the shape in white.
        Assert.Equal(expected, scene.Shown(0, 0).ToString());
    }

    // A sprite with a clear left column, stretched over three units, or sliced with a border that keeps its width.
    [Theory]
    [InlineData(false, -1.4f, false)]
    [InlineData(false, -1, false)]
    [InlineData(false, 0, true)]
    [InlineData(true, -1.4f, false)]
    [InlineData(true, -1, true)]
    [InlineData(true, 0, true)]
    public void ARayMeetsASpriteWhereItIsDrawnOpaque(bool bordered, float x, bool opaque)
    {
        var texture = new Texture(4, 4);
        for (var column = 1; column < 4; column++)
        {
            for (var row = 0; row < 4; row++)
            {
                texture.SetPixel(column, row, Red);
            }
        }

        texture.Apply();
        // The sprite reaches from -1.5 to 1.5. Stretched, its clear column takes a quarter of that
        // and ends at -0.75, so x -1 is clear. Sliced, the column keeps its one pixel of 0.25
        // units and ends at -1.25, so x -1 is opaque.
        var sprite = new Sprite(texture) { PixelsPerUnit = 4, Border = bordered ? new Vector4(1, 0, 1, 0) : default };
        var picture = scene.Add(new SpriteRenderer { Sprite = sprite, Size = new(3, 1) });
        var ray = scene.Camera.ScreenToRay(scene.Camera.WorldToScreen(new Vector3(x, 0, 0)).AsVector2());

        Assert.Equal((opaque, opaque), (picture.OpacityAlong(ray) > 0.5f, scene.Shown(x, 0) == Red));
    }

    [Fact]
    public void ARendererIsDrawnOverAnotherAsTheCameraDrawsThem()
    {
        var far = scene.Square(Blue, new Vector3(0, 0, 1));
        var near = scene.Square(Red);
        Assert.Equal((true, Red), (near.IsDrawnOver(far, scene.Camera), scene.Shown(0.5f, 0.5f)));

        // The order now outweighs the depth, and both the answer and the picture must turn round
        // together.
        far.SortingOrder = 1;
        Assert.Equal((false, Blue), (near.IsDrawnOver(far, scene.Camera), scene.Shown(0.5f, 0.5f)));
    }

    [Fact]
    public void AMeshMayHaveMoreVerticesThanSixteenBitsCount()
    {
        // The filler's vertices all lie at zero, so its triangles have no area, and 70,002 divides
        // by three, so they end evenly before the quad's begin. The quad's indices start beyond
        // 65,535: cut to sixteen bits, 70,002 would become 4,466 and point into the red filler.
        var (quad, filler) = (Mesh.Quad(1, 1), new Vector3[70_002]);
        scene.Square(Color.White).Mesh = new Mesh
        {
            Vertices = [.. filler, .. quad.Vertices],
            Triangles = [.. Enumerable.Range(0, filler.Length), .. quad.Triangles.Select(i => i + filler.Length)],
            Colors = [.. filler.Select(_ => Red), Blue, Blue, Blue, Blue],
        };

        Assert.Equal(Blue, scene.Shown(0.5f, 0.5f));
    }

    // A mesh that leans out of its plane is drawn as triangles, one that lies in it as its outline.
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void OneColourStandsForEveryVertex(float lean)
    {
        var quad = Mesh.Quad(1, 1);
        // Z grows with Y, so a lean of 0.1 tips the upper edge out of the plane while 0 leaves the
        // quad flat. The four vertices share the single entry in Colors.
        scene.Square(Color.White).Mesh = new Mesh
        {
            Vertices = [.. quad.Vertices.Select(vertex => vertex with { Z = vertex.Y * lean })],
            Triangles = quad.Triangles,
            Colors = [Red],
        };

        Assert.Equal(Red, scene.Shown(0.5f, 0.5f));
    }

    [Fact]
    public void RowZeroIsTheBottomOfTargetsFilesAndTheScreen()
    {
        scene.Square(Red, new Vector3(-0.5f, -1, 0));
        (scene.Camera.Size, scene.Camera.Target) = (1, new RenderTarget(8, 8));
        scene.Camera.Render();

        var decoded = Texture.Decode(scene.Camera.Target.EncodePng())!;
        Assert.Equal([Red, Color.White], [decoded.GetPixel(4, 0), decoded.GetPixel(4, 7)]);

        scene.Camera.Target = null;
        scene.Add(new SpriteRenderer { Sprite = new Sprite(decoded) { PixelsPerUnit = 8 }, SortingOrder = 1 });
        // The red square still lies beneath at both points, so the white at 0.4 can only come from
        // the sprite drawn over it, from the picture's last column.
        Assert.Equal([Red, Color.White], [scene.Shown(0, -0.3f), scene.Shown(0.4f, -0.3f)]);
    }

    [Fact]
    public void DamagedImagesDecodeToNothing()
    {
        var png = new Texture(64, 64).EncodePng();

        // An empty file, one that is no image, and one cut short. Thirty bytes reach past the
        // PNG's closing chunk of 12 into what stands before it.
        Assert.All([[], "no image"u8.ToArray(), png[..^30]], (byte[] file) => Assert.Null(Texture.Decode(file)));
    }
}
