/*
 * Checks the geometry helpers on small figures that can be worked out by hand: storing positions,
 * snapping, walking lines, fitting boxes, intersecting bounds and picking points in a collider.
 */
namespace Zelvan.Game.Tests;

public class GeometryTests
{
    [Fact]
    public void PositionsAreStoredInFullOrOnTheGround()
    {
        var position = new Vector3(1.5f, 4, -2);
        Assert.Equal("""{"x":1.5,"y":4,"z":-2}""", position.Serialize().ToJson());
        Assert.Equal(new(1.5f, 0, -2), JsonObject.FromJson(position.SerializeXZ().ToJson()).DeserializeAsVector3());
    }

    /// <summary>
    /// Odd sizes go to the middle of a cell, so 3.7 gives 3.5. Size 1.2 behaves like an even one
    /// and gives 4, and the tie at 2.5 goes to the even 2. Y keeps its value.
    /// </summary>
    [Theory]
    [InlineData(3.7f, 1, 3.5f)]
    [InlineData(3.7f, 1.2f, 4)]
    [InlineData(2.5f, 2, 2)]
    [InlineData(-0.2f, 3, -0.5f)]
    public void OddSizesSnapToCellsAndEvenOnesToCorners(float position, float size, float expected) =>
        Assert.Equal(new(expected, position, expected), new Vector3(position).Snap(new(size), _y: false));

    [Fact]
    public void APolylineIsWalkedInEqualShares()
    {
        Vector3[] line = [Vector3.Zero, new(10, 0, 0), new(10, 10, 0)];
        // Three quarters of the 20 units is 5 up the second leg. Shares above 1 stop at the end,
        // and no points give zero.
        Assert.Equal([new(10, 5, 0), line[2], Vector3.Zero], [line.Lerp(0.75f), line.Lerp(1.2f), line[..0].Lerp(1)]);
    }

    /// <summary>
    /// The box is 180 wide. Pixel-perfect fitting scales by whole steps: 200 is halved, and 50 is
    /// tripled because four times would be 200. Original may stick out.
    /// </summary>
    [Theory]
    [InlineData(200, 100, ExRect.ScaleMode.FitInParent, 180, 90)]
    [InlineData(200, 100, ExRect.ScaleMode.FitInParentPixelPerfect, 100, 50)]
    [InlineData(50, 50, ExRect.ScaleMode.FitInParentPixelPerfect, 150, 150)]
    [InlineData(200, 100, ExRect.ScaleMode.Original, 200, 100)]
    public void BoxesFitCentred(float width, float height, ExRect.ScaleMode mode, float fitWidth, float fitHeight) =>
        Assert.Equal(
            Rect.FromCenter(new(100, 110), new(fitWidth, fitHeight)),
            new Rect(10, 20, 180, 180).FitInRect(new(width, height), mode));

    [Fact]
    public void BoxesThatTouchOverlapFlatly()
    {
        var box = new Bounds(Vector3.Zero, new(2));
        // Boxes sharing a face meet in bounds of zero width, while a gap of 0.1 gives null.
        Assert.Equal(new Bounds(new(1, 0, 0), new(0, 2, 2)), box.GetIntersect(box with { Center = new(2, 0, 0) }));
        Assert.Null(box.GetIntersect(box with { Center = new(2.1f, 0, 0) }));
        // IsInside ignores the height and counts the edges as inside.
        Assert.True(new Vector3(1, 50, -1).IsInside(box));
    }

    [Fact]
    public void RandomPointsLieInTheColliderAtItsHeight()
    {
        using var app = new TestApp();
        var box = app.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(2, 4, 6) });
        box.Transform.Position = new(10, 0, 0);
        // Since IsInside ignores height, Y is compared separately with the collider's centre, 1.
        Assert.All(
            Enumerable.Range(0, 50).Select(_ => box.GetRandomPoint()),
            point => Assert.True(point.Y == 1 && point.IsInside(box.Bounds)));
    }
}
