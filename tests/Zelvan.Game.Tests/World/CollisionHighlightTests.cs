/*
 * Drags a footprint over a highlight mesh and reads back vertex colours and UVs to see which cells
 * are tinted and how. ShowCollisions takes the object and its nodes, and node checkers decide
 * between the normal and the collision colour. Tints fade over time, hence the waits before the
 * mesh or renderer is inspected.
 */
namespace Zelvan.Game.Tests;

public class CollisionHighlightTests : MapFixture
{
    private static readonly Color Allowed = new(0, 1, 0, 1);
    private static readonly Color Refused = new(1, 0, 0, 1);

    [Fact]
    public void ADraggedFootprintTintsItsCellsWithRoundedCornersAndFadesAway()
    {
        var patch = app.Add(new SceneObject("Patch"));
        var highlight = patch.Add(new CollisionHighlight
        {
            meshRenderer = patch.Add<MeshRenderer>(),
            normalColor = Allowed,
            collisionColor = Refused,
        });
        highlight.RebuildHighlightMesh(Vector3.Zero, 20, 20);
        var thing = Put(0, 0.5f, width: 2, depth: 3);
        var nodes = map.GetNodesInArea(Map.GetBoundingBox(thing)).ToArray();
        thing.Checkers = [new Refuse(nodes[1].Position)];

        highlight.ShowCollisions(thing, nodes);
        app.Wait(7);
        var colors = highlight.mesh.Colors!;
        // A quad owns four vertices, so 4 * q is its first. Quads run ten to a row: 23 is row 2,
        // column 3, which is nodes[1], the refused cell.
        var tinted = Enumerable.Range(0, 100).Where(q => colors[4 * q].A > 0.5f).ToList();
        Assert.Equal([22, 23, 24, 32, 33, 34], tinted);
        Assert.Equal(23, tinted.Single(q => colors[4 * q].R > 0.5f));

        var firstPoints = tinted.Select(q => highlight.mesh.UVs![4 * q]).ToList();
        Assert.Equal(
            [new(0, 1), new(0.5f, 1), new(0, 0.5f), new(0.5f, 1), new(0.5f, 1), new(0.5f, 0.5f)],
            firstPoints);

        // Quad (row, column) covers the cell centred at the patch's corner less (row, column).
        var corner = patch.Transform.Position;
        Assert.Equal(nodes[0], map[corner - new Vector3(2, 0, 2)]);

        highlight.HideCollisions();
        app.Wait(7);
        // Once the tint has faded out, the renderer itself is switched off.
        Assert.False(highlight.meshRenderer.Enabled);
    }
}
