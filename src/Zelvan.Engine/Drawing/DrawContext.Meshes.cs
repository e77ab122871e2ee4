/*
 * Draws meshes on the canvas, either as a filled outline or as triangles. DrawMesh with a material
 * picks the plane, then the shader's way of drawing, which ends in Fill or DrawTriangles; the
 * sprite and texture overloads go straight to DrawTriangles. SetTransform must come first, since
 * the matrix, the sprite's raster scale and the projection of meshes that are not flat depend on
 * it. The shared paint is set up anew for each draw, so its settings must not be relied on
 * afterwards.
 */
using SkiaSharp;

namespace Zelvan.Engine;

internal sealed partial class DrawContext
{
    public void DrawMesh(Mesh mesh, Sprite? sprite, Color tint, Material? material) =>
        DrawTriangles(mesh, sprite is null ? null : RasterOver(sprite, mesh.Bounds.Size.AsVector2()), tint, material);

    public void DrawMesh(Mesh mesh, Texture? texture, Color tint, Material? material) =>
        DrawTriangles(mesh, texture?.Raster, tint, material);

    /// <summary>
    /// Draws a mesh as its material says; it fills whole pixels, so that neighbours meet without a seam.
    /// </summary>
    /// <param name="softEdge">Smooths the edge with a hairline, for meshes that no outline covers.</param>
    public void DrawMesh(Mesh mesh, Material? material, bool softEdge)
    {
        if (!mesh.IsGround)
        {
            DrawInPlane(mesh, material, softEdge);
            return;
        }

        // A ground mesh was prepared in x and z, so the canvas takes that plane for this one draw.
        Canvas.Save();
        // The swap stands on the left because vectors are rows: it is applied first, then the
        // usual transform.
        Canvas.SetMatrix((Mesh.SwapYZ * localToPixels).Flatten());
        DrawInPlane(mesh, material, softEdge);
        Canvas.Restore();
    }

    private void DrawInPlane(Mesh mesh, Material? material, bool softEdge)
    {
        switch (material?.Shader)
        {
            case Shader.Pattern:
                DrawHatched(mesh, material, softEdge);
                break;
            case Shader.Sweep:
                DrawSwept(mesh, material);
                break;
            default:
                DrawPlain(mesh, material, softEdge);
                break;
        }
    }

    /// <summary>
    /// A texture counts only where the mesh has UVs; without them the mesh is drawn by its own
    /// colours. A flat mesh of one colour is filled as a path, which is what allows a soft edge.
    /// </summary>
    private void DrawPlain(Mesh mesh, Material? material, bool softEdge)
    {
        if (material?.Texture is { } texture && mesh.UVs is not null)
        {
            if (material.KeepsVertexColors && mesh.Colors is not null)
            {
                // Here the default Modulate multiplies the texture by the vertex colours, where
                // DrawTextured would discard them.
                DrawTriangles(mesh, texture.Raster, Color.White, material);
            }
            else
            {
                DrawTextured(mesh, texture, material);
            }
        }
        else if (mesh.IsFlat && mesh.SingleColor is { } color)
        {
            Fill(mesh, Solid(color, material), softEdge);
        }
        else
        {
            DrawTriangles(mesh, null, Color.White, material);
        }
    }

    private void DrawHatched(Mesh mesh, Material material, bool softEdge)
    {
        using var stripes = Hatching.Make(material, this);
        // Solid returns the shared paint, so the shader set here is what Fill uses below. The
        // stripes replace the white, of which only the full opacity counts.
        Solid(Color.White, null).Shader = stripes;
        Fill(mesh, paint, softEdge);
    }

    private void DrawSwept(Mesh mesh, Material material)
    {
        // The saved state confines the sweep's clip to this mesh; without the restore, later draws
        // would be clipped too.
        Canvas.Save();
        PaintSweep.Clip(material, this);
        if (PaintSweep.TextureOf(material) is { } texture)
        {
            DrawTextured(mesh, texture, null);
        }
        else
        {
            Fill(mesh, Solid(material.Color, null), softEdge: true);
        }

        Canvas.Restore();
    }

    private void Fill(Mesh mesh, SKPaint fill, bool softEdge)
    {
        fill.IsAntialias = false;
        Canvas.DrawPath(mesh.Shape, fill);
        if (softEdge)
        {
            // The second pass strokes the outline over the hard fill, smoothing the rim while the
            // inside stays solid.
            fill.IsAntialias = true;
            fill.IsStroke = true;
            Canvas.DrawPath(mesh.Shape, fill);
        }
    }

    // A material's texture replaces the vertex colours instead of being tinted by them.
    private void DrawTextured(Mesh mesh, Texture texture, Material? material) =>
        DrawTriangles(mesh, texture.Raster, Color.White, material, SKBlendMode.Src);

    private void DrawTriangles(
        Mesh mesh, Raster? raster, Color tint, Material? material, SKBlendMode mix = SKBlendMode.Modulate)
    {
        // Set after Tinted, which resets the paint and would drop the shader.
        Tinted(tint, material).Shader = mesh.UVs is null ? null : raster?.Shader;
        if (mesh.IsFlat)
        {
            // These parts belong to the mesh and are drawn again later, so they are not disposed
            // here.
            foreach (var part in mesh.Drawable)
            {
                Canvas.DrawVertices(part, mix, paint);
            }

            return;
        }

        // The vertices are built with localToPixels and so are in pixels already; the canvas
        // matrix would transform them a second time. Built for this draw alone, they are disposed
        // once drawn.
        Canvas.Save();
        Canvas.ResetMatrix();
        foreach (var part in MeshVertices.Build(mesh, localToPixels))
        {
            Canvas.DrawVertices(part, mix, paint);
            part.Dispose();
        }

        Canvas.Restore();
    }
}
