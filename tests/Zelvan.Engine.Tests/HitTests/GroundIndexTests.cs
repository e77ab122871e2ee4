/*
 * Checks that rays find static boxes through HitTests, also after one has moved, and that hits at
 * equal distance keep the order in which their shapes were made. Box makes the colliders in the
 * test's app. A static box that is moved must be told so with Invalidate before the next cast.
 */
namespace Zelvan.Engine.Tests;

public sealed class GroundIndexTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AStaticBoxOnWideGroundIsFoundFromAboveAndFoundAgainWhereItMoved()
    {
        // A field of boxes far apart on the ground, as a map's houses stand.
        var boxes = Enumerable.Range(0, 400).Select(i => Box(new Vector3((i % 20) * 10, 0, (i / 20) * 10))).ToList();
        var slant = Vector3.Normalize(new Vector3(0.6f, -0.5f, 0.6f));
        // The middle of the box at column 5, row 7, which is number 7 * 20 + 5 = 145.
        var onto = new Vector3(50, 0.5f, 70);
        Assert.True(HitTests.Cast(new Ray(onto - (slant * 100), slant), 0, out var hit));
        Assert.Same(boxes[145], hit.Collider);

        boxes[145].Transform.Position = new Vector3(-30, 0, -30);
        boxes[145].Invalidate();
        Assert.True(HitTests.Cast(new Ray(new Vector3(-30, 0.5f, -30) - (slant * 100), slant), 0, out hit));
        Assert.Same(boxes[145], hit.Collider);
        // The old place must be empty too, or the box would be found in both.
        Assert.False(HitTests.Cast(new Ray(onto - (slant * 100), slant), 0, out _));
    }

    [Fact]
    public void ShapesThatTieComeInTheOrderTheyWereMadeAndTriggersMayBeLeftOut()
    {
        // Two boxes in one place are met at the same distance, which leaves only their age to
        // order them.
        var (older, newer) = (Box(Vector3.Zero), Box(Vector3.Zero));
        var down = new Ray(new Vector3(0, 10, 0), -Vector3.UnitY);
        Assert.Equal([older, newer], HitTests.CastAll(down, 0).Select(hit => hit.Collider));

        older.IsTrigger = true;
        Assert.Equal([newer], HitTests.CastAll(down, 0, includeTriggers: false).Select(hit => hit.Collider));
    }

    [Fact]
    public void AMissingLayerHasNoNumber()
    {
        Assert.Equal(-1, Layers.Find("Nowhere"));
        // Named is evaluated first and gives the layer its number, which Find then has to return.
        Assert.Equal(Layers.Named("Somewhere"), Layers.Find("Somewhere"));
    }

    private BoxCollider Box(Vector3 at)
    {
        // The centre half a unit up makes the box stand on its position instead of sinking into
        // the ground.
        var box = app.Add(new SceneObject("Box")).Add(new BoxCollider { Center = Vector3.UnitY / 2, IsStatic = true });
        box.Transform.Position = at;
        box.Invalidate();
        return box;
    }
}
