/*
 * Checks which collider a ray or a sweep of some radius meets, and where. Most tests send rays
 * along z at a row of unit squares or a large grid of them. Cast gives the best single hit, and
 * CastAll fills the caller's array and returns how many it wrote.
 */
namespace Zelvan.Engine.Tests;

public sealed class HitTestsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The squares cover 0 to 1, 1 to 2 and 2.1 to 3.1. At 2.04 the ray is in the gap, 0.04 from
    /// one and 0.06 from the next, so "1" wins and is touched at its edge, 2. At 2.07 the distances
    /// are 0.07 and 0.03, so "2.1" wins. At 3.21 the nearest edge is 0.11 away, beyond the radius.
    /// </summary>
    [Theory]
    [InlineData(0.9999f, 0.1f, "0", 0.9999f)]
    [InlineData(1.0001f, 0.1f, "1", 1.0001f)]
    [InlineData(2.04f, 0.1f, "1", 2)]
    [InlineData(2.07f, 0.1f, "2.1", 2.1f)]
    [InlineData(2.04f, 0, null, 0)]
    [InlineData(3.21f, 0.1f, null, 0)]
    public void TheShapeUnderTheRayWinsAndThenTheNearest(float x, float radius, string? expected, float contact)
    {
        Squares();

        Assert.Equal(expected is not null, HitTests.Cast(Along(x), radius, out var hit));
        // On a miss the hit holds no collider and its point is zero, which the last two cases
        // expect.
        Assert.Equal(expected, hit.Collider?.Name);
        Assert.Equal(contact, hit.Point.X, 0.0001f);
    }

    [Fact]
    public void AWideSweepReportsEnabledShapesNearestFirstAsFarAsTheyFit()
    {
        var squares = Squares();
        var hits = new Hit[2];
        string[] Met() => [.. hits.Take(HitTests.CastAll(Along(1.9f), 1, hits)).Select(hit => hit.Collider.Name)];
        // The sweep reaches all three squares, at distances 0, 0.2 and 0.9, but the array takes
        // two, so the farthest is dropped. With "1" disabled, "0" moves up into the free place.
        Assert.Equal(["1", "2.1"], Met());

        squares[1].Enabled = false;
        Assert.Equal(["2.1", "0"], Met());
    }

    [Fact]
    public void ABoxIsMetWhereItHasMovedTo()
    {
        var box = app.Add(new BoxCollider { Center = new Vector3(0, 1, 0), Size = new Vector3(2) });
        var down = new Ray(new Vector3(10, 9, 0), -Vector3.UnitY);
        Assert.False(HitTests.Cast(down, 0, out _));

        // This box is not static, so moving it is enough and Invalidate is not called.
        box.Transform.Position = new Vector3(10.5f, 0, 0);

        Assert.True(HitTests.Cast(down, 0, out var hit));
        // The box is 2 high around y 1, so its top is at 2, and the ray starts at 9.
        Assert.Equal(7, hit.Distance, 0.001f);
    }

    [Fact]
    public void ARayThroughAPageOfFlatShapesSweepsOnlyThoseNearIt()
    {
        // A picture's fragments: thousands of small squares side by side, all at one depth.
        var squares = Enumerable.Range(0, 2000).Select(i =>
        {
            var square = new SceneObject($"Square {i}");
            square.Transform.Position = new Vector3(i % 50 * 0.2f, i / 50 * 0.2f, 0);
            return app.Add(square).Add(new MeshCollider { Mesh = Mesh.Quad(0.15f, 0.15f), IsStatic = true });
        }).ToList();
        // Aims 0.05 inside the corner of the square in column 7, row 9, which is number 9 * 50 + 7
        // = 457.
        var ray = new Ray(new Vector3((7 * 0.2f) + 0.05f, (9 * 0.2f) + 0.05f, -5), Vector3.UnitZ);
        // A first cast does the work that is needed only once, so that the measured one shows what
        // a single cast costs.
        Assert.True(HitTests.Cast(ray, 0.1f, out _));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(HitTests.Cast(ray, 0.1f, out var hit));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(squares[(9 * 50) + 7], hit.Collider);
        // Sixteen KiB is about 8 bytes for each of the 2000 squares, too little to allocate even a
        // small object for them all.
        Assert.InRange(allocated, 0, 16 << 10);
    }

    private static Ray Along(float x) => new(new Vector3(x, 0.4f, -5), Vector3.UnitZ);

    private MeshCollider[] Squares() => Array.ConvertAll([0, 1, 2.1f], x =>
    {
        // The invariant format keeps the name "2.1" where the culture would write a comma, as the
        // tests compare names.
        var square = new SceneObject(FormattableString.Invariant($"{x}"));
        square.Transform.Position = new Vector3(x, 0, 0);
        return app.Add(square).Add(new MeshCollider { Mesh = Mesh.Quad(1, 1), IsStatic = true });
    });
}
