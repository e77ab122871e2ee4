/*
 * Describes a box as one shared unit cube plus a matrix that stretches and places it, so that
 * changing Center or Size builds no mesh. Both setters call Invalidate, as an indexed collider
 * would otherwise stay filed under its old bounds.
 */
namespace Zelvan.Engine;

/// <summary>A collider in the shape of a box, given in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    internal override Mesh Shape => UnitCube;

    /// <summary>
    /// Scaling comes first, so Size does not stretch the offset by Center.
    /// </summary>
    internal override Matrix4x4 ShapeToWorld =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Center) * Transform.LocalToWorld;

    /// <summary>
    /// The bits of i pick the corner: 5 gives (1, 0, 1), then (0.5, -0.5, 0.5).
    /// </summary>
    private static Mesh UnitCube => field ??= new Mesh
    {
        Vertices = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i % 2, i / 2 % 2, i / 4) - Vector3.One / 2)],
        Triangles =
        [
            0, 1, 2, 1, 3, 2, 4, 6, 5, 5, 6, 7,
            0, 4, 1, 1, 4, 5, 2, 3, 6, 3, 7, 6,
            0, 2, 4, 2, 6, 4, 1, 5, 3, 3, 5, 7,
        ],
    };
}
