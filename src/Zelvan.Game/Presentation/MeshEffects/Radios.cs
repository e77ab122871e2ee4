/*
 * Raises or lowers each vertex along a sine of its X, measured back from the rightmost vertex.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Bends a mesh into an arch.</summary>
public class Radios : MeshModifier
{
    public float radios = 15;
    public float addX = -0.4f;

    public override void ModifyMesh(UIMesh mesh)
    {
        var right = mesh.Stream.Select(vertex => vertex.Position.X).DefaultIfEmpty().Max();
        // Lift divides by this; an empty mesh also gives 0 and is left alone.
        if (right != 0)
        {
            mesh.Change(vertex => vertex with { Position = vertex.Position + Lift(vertex.Position.X) });
        }

        Vector3 Lift(float x) => Vector3.UnitY * MathF.Sin(addX + 2 * (right - x) / right) * radios;
    }
}
