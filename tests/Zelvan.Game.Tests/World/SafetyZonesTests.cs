/*
 * Follows the safety rings the map keeps around objects that ask for them, looked up from object
 * to nodes and from node to objects. The fixture starts the zones before it creates the map, and
 * the rings then change as objects are put or removed.
 */
namespace Zelvan.Game.Tests;

public class SafetyZonesTests() : MapFixture(withSafety: true)
{
    [Fact]
    public void AnObjectKeepsTheRingAroundItAndNeighboursShareTheirGap()
    {
        // The objects stand two cells apart, so the single cell between them belongs to both
        // rings.
        var left = Safe(-1.5f, 0.5f);
        var right = Safe(0.5f, 0.5f);
        Assert.Equal(8, SafetyZones.GetSafetyNodes(left)!.Count);
        var gap = map[new Vector3(-0.5f, 0, 0.5f)];
        Assert.Equal([left, right], SafetyZones.GetSafetyObjects(gap)!.OrderBy(thing => thing.Transform.Position.X));

        map.ObjectRemove(left);
        Assert.Equal([right], SafetyZones.GetSafetyObjects(gap)!);
        // A node left without owners yields null, not an empty list.
        Assert.Null(SafetyZones.GetSafetyObjects(map[new Vector3(-2.5f, 0, 0.5f)]));
    }

    [Fact]
    public void MovingLeavesNoTraceAndTheBorderKeepsOnlyCellsOnTheGrid()
    {
        var mover = Safe(0.5f, 0.5f);
        mover.Transform.Position = map.Map2World(0, 0);
        map.ObjectPut(mover, 0);
        // In the grid's corner just three of the eight surrounding cells exist.
        Assert.Equal(3, SafetyZones.GetSafetyNodes(mover)!.Count);
        Assert.Null(SafetyZones.GetSafetyObjects(map[new Vector3(1.5f, 0, 0.5f)]));
    }

    [Fact]
    public void AnObjectWithoutSafetyIsNeverListed()
    {
        var plain = Put(0.5f, 0.5f);
        Assert.Null(SafetyZones.GetSafetyNodes(plain));
        Assert.Null(SafetyZones.GetSafetyObjects(map[new Vector3(1.5f, 0, 0.5f)]));
    }

    private Thing Safe(float x, float z)
    {
        var thing = Make(x, z);
        thing.Safety = true;
        map.ObjectPut(thing, 0);
        return thing;
    }
}
