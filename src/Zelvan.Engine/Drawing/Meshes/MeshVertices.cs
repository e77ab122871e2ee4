/*
 * Expands triangle indices into Skia vertex lists, repeating a shared vertex for each corner that
 * uses it.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Projects a mesh into drawable triangle lists, unindexed because Skia's indices have only 16 bits.</summary>
internal static class MeshVertices
{
    /// <summary>
    /// A multiple of three, so no triangle is split: 25,000 triangles give lists of 60,000 and
    /// 15,000 corners.
    /// </summary>
    private const int MostCorners = 3 * 20_000;

    public static SKVertices[] Build(Mesh mesh, Matrix4x4 projection) =>
    [
        .. mesh.Triangles.Chunk(MostCorners).Select(corners => SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, i => Project(mesh.Vertices[i], projection)),
            mesh.UVs is { } uvs ? Array.ConvertAll(corners, i => new SKPoint(uvs[i].X, uvs[i].Y)) : null,
            Array.ConvertAll(corners, i => mesh.ColorOf(i).ToSkia()))),
    ];

    private static SKPoint Project(Vector3 vertex, in Matrix4x4 projection)
    {
        // The vertex enters with W = 1, which affine matrices keep; only perspective makes the
        // division matter.
        var point = Vector4.Transform(vertex, projection);
        return new SKPoint(point.X / point.W, point.Y / point.W);
    }
}
