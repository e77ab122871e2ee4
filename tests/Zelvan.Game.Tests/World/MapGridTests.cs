/*
 * Covers how the map links objects into cells, orders them within a node, merges tags, rounds
 * world points and searches for free space. Objects come from the fixture's Put, which links them,
 * or Make, which does not. Expected cells follow from the camera angle: height adds links on the
 * diagonal rows behind the footprint, with the priority number telling how many steps back a link
 * lies.
 */
namespace Zelvan.Game.Tests;

public class MapGridTests : MapFixture
{
    [Fact]
    public void AFootprintTakesItsCellsAndItsHeightTheDiagonalRowsBehindIt()
    {
        // One cell with height 2 gets a single link at priority 0, then two links to the cell one
        // step back and two to the cell two steps back.
        var small = Put(0.5f, 0.5f, height: 2);
        var (x, y) = (Cell(0.5f, 0.5f).X, Cell(0.5f, 0.5f).Y);
        Assert.Equal(
            [(new(x, y), 0), (new(x + 1, y + 1), 1), (new(x + 1, y + 1), 1), (new(x + 2, y + 2), 2), (new(x + 2, y + 2), 2)],
            Links(small).OrderBy(link => link.Priority));

        // Shifting the 2 × 2 footprint one step back overlaps it in one cell, which gets no second
        // link. The other three remain, with the farthest listed twice.
        var square = Put(-4, -4, width: 2, depth: 2);
        var corner = Cell(-4.5f, -4.5f);
        Assert.Equal(4, Links(square).Count(link => link.Priority == 0));
        Assert.Equal(
            [new(corner.X + 1, corner.Y + 2), new(corner.X + 2, corner.Y + 1), new(corner.X + 2, corner.Y + 2),
                new(corner.X + 2, corner.Y + 2)],
            Links(square).Where(link => link.Priority == 1).Select(link => link.Cell).OrderBy(c => (c.X, c.Y)));
    }

    [Fact]
    public void AFlatObjectIsLinkedWithoutBeingAnnouncedAndPuttingAgainUnlinksFirst()
    {
        List<string> heard = [];
        Map.OnObjectAdd += _ => heard.Add("add");
        Map.OnObjectRemove += _ => heard.Add("remove");
        Map.OnNodeAdd += (_, _) => heard.Add("node+");
        Map.OnNodeRemove += (_, _) => heard.Add("node-");

        var flat = Put(0.5f, 0.5f, height: 0);
        // Putting runs a removal first, so remove is heard even though the object was not linked.
        // Zero height suppresses add but not the node event.
        Assert.Equal(["remove", "node+"], heard);
        heard.Clear();
        map.ObjectPut(flat, 0);
        Assert.Equal(["node-", "remove", "node+"], heard);
        Assert.True(map.ObjectRemove(flat) && !map.ObjectRemove(null));
        Assert.Empty(Links(flat));
    }

    [Fact]
    public void EqualPrioritiesKeepTheOrderOfLinking()
    {
        var node = new Node(default);
        var things = Enumerable.Range(0, 4).Select(_ => Make(0, 0)).ToArray();
        foreach (var (thing, priority) in things.Zip([0, 2, 1, 2]))
        {
            node.Add(thing, priority, null);
        }

        // Higher priorities come first, and the two objects with priority 2 stay in the order they
        // were added.
        Assert.Equal([things[1], things[3], things[2], things[0]], node.Objects.Select(element => element.Object));
        Assert.True(node.Remove(things[3]) && !node.Remove(things[3]));
    }

    /// <summary>
    /// Road and Path give Sidewalk either way round, and Blocked wins in both positions. Normal
    /// replaces Sidewalk but leaves Road unchanged.
    /// </summary>
    [Theory]
    [InlineData(Node.Tag.Road, Node.Tag.Path, Node.Tag.Sidewalk)]
    [InlineData(Node.Tag.Path, Node.Tag.Road, Node.Tag.Sidewalk)]
    [InlineData(Node.Tag.Sidewalk, Node.Tag.Normal, Node.Tag.Normal)]
    [InlineData(Node.Tag.Normal, Node.Tag.Blocked, Node.Tag.Blocked)]
    [InlineData(Node.Tag.Blocked, Node.Tag.Road, Node.Tag.Blocked)]
    [InlineData(Node.Tag.Road, Node.Tag.Normal, Node.Tag.Road)]
    public void TagsMerge(Node.Tag source, Node.Tag applied, Node.Tag merged) =>
        Assert.Equal(merged, Node.TagsMerge(source, applied));

    [Fact]
    public void TheFirstRegionOfTheListHasTheLastWord()
    {
        var baked = app.Add(new Map
        {
            size = new(10, 10),
            regions = [new() { Rect = new(0, 0, 2, 1), Tags = Node.Tag.Road }, new() { Rect = new(1, 0, 2, 1), Tags = Node.Tag.Path }],
        });
        app.Step();
        // Cell 1 lies in both rectangles and gets their merged tag; cells 0 and 2 keep the tag of
        // their single region.
        Assert.Equal([Node.Tag.Road, Node.Tag.Sidewalk, Node.Tag.Path], [baked[0]!.Tags, baked[1]!.Tags, baked[2]!.Tags]);
    }

    [Fact]
    public void APointBetweenTwoCellsGoesToTheEvenOne()
    {
        var min = map.Map2World(0, 0).X;
        // Halves round to the even neighbour: 2.5 gives 2, while 3.5 gives 4.
        Assert.Equal([2, 4], [map.World2Map(new Vector3(min + 2.5f, 0, 0)).X, map.World2Map(new Vector3(min + 3.5f, 0, 0)).X]);
    }

    [Fact]
    public void TheRingAroundACellVisitsItsCornersTwice()
    {
        var middle = map.GetNodesAroundArea(Map.GetBoundingBox(new Vector3(0.5f, 0, 0.5f), Vector3.One, false)).ToList();
        // Four sides of three cells make 12 visits over 8 cells, so callers that need unique nodes
        // must remove duplicates.
        Assert.Equal((12, 8), (middle.Count, middle.Distinct().Count()));

        var corner = map.GetNodesAroundArea(Map.GetBoundingBox(map.Map2World(0, 0), Vector3.One, false)).ToList();
        Assert.Equal(3, corner.Distinct().Count());
    }

    [Fact]
    public void FreeSpaceIsTheSnappedPlaceOrTheFirstFreeOneOnARing()
    {
        var probe = Make(0, 0);
        Assert.True(Map.FindFreeSpace(probe, new Vector3(0.2f, 3, 0.7f), out var free));
        // The point snaps to the cell centre in x and z but keeps its height of 3; the ring result
        // below has height 0 instead.
        Assert.Equal(new Vector3(0.5f, 3, 0.5f), free);

        probe.Checkers = [new Refuse(Cell(0.5f, 0.5f))];
        Assert.True(Map.FindFreeSpace(probe, new Vector3(0.2f, 3, 0.7f), out var moved));
        Assert.Equal(new Vector3(-0.5f, 0, 0.5f), moved);
        Assert.False(Map.CheckFreeSpace(probe, new Vector3(100, 0, 100)));
    }

    [Fact]
    public void ARingAtTheEdgeOffersNoPlacePartlyOffTheGrid()
    {
        var probe = Make(0, 0, width: 2, depth: 2);
        // The probe at x = -9 touches the grid's edge at -10. Refusing one of its cells forces a
        // ring search, where a step to the left would overhang the edge.
        probe.Checkers = [new Refuse(Cell(-8.5f, 0.5f))];
        Assert.True(Map.FindFreeSpace(probe, new Vector3(-9, 0, 0), out var free));
        Assert.True(Map.IsWithinMapBorders(free, probe.Size, false), $"{free} reaches past the edge");
    }
}
