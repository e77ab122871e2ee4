/*
 * Shifts each vertex's X by its Y, then its Y by its X, with a factor chosen by its side of the
 * centre.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Shears the four sides of a mesh, each by its own amount.</summary>
public class Heeling : MeshModifier
{
    public Vector2 heelX;
    public Vector2 heelY;

    public override void ModifyMesh(UIMesh mesh)
    {
        var centre = mesh.Stream.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / mesh.Triangles.Count;
        mesh.Change(vertex =>
        {
            var point = vertex.Position;
            point.X += point.Y * (point.X > centre.X ? heelX.X : -heelX.Y);
            // Uses the X already sheared above, so swapping these two steps changes the shape.
            point.Y += point.X * (point.Y > centre.Y ? heelY.X : -heelY.Y);
            return vertex with { Position = point };
        });
    }
}
