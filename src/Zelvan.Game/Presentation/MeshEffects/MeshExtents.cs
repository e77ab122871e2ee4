/*
 * Folds a mesh's vertex stream into a bounding rectangle, for positions or for texture
 * coordinates.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>The rectangles that a mesh's triangles cover.</summary>
internal static class MeshExtents
{
    public static Rect Area(this UIMesh mesh) =>
        Around(mesh, vertex => vertex.Position.AsVector2(), float.MaxValue, float.MinValue);

    /// <summary>
    /// The seeds count as results: UVs all within 0 to 1 replace them, but an empty stream leaves
    /// min 1 and max 0.
    /// </summary>
    public static Rect UVArea(this UIMesh mesh) => Around(mesh, vertex => vertex.UV, 1, 0);

    private static Rect Around(UIMesh mesh, Func<UIVertex, Vector2> point, float firstMin, float firstMax) =>
        Rect.FromMinMax(
            mesh.Stream.Select(point).Aggregate(new Vector2(firstMin), Vector2.Min),
            mesh.Stream.Select(point).Aggregate(new Vector2(firstMax), Vector2.Max));
}
