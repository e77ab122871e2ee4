namespace Zelvan.Engine;

public abstract partial class Graphic
{
    private Mesh? drawnMesh;
    private int revision;

    /// <summary>Covers the rectangle, the colour, the material and every setting that dirties the mesh.</summary>
    private protected int Stamp => HashCode.Combine(revision, Rect.Area, Color, MaterialInUse.Stamp);

    private protected Material MaterialInUse => Material ?? Material.DefaultUI;

    private protected Mesh DrawnMesh
    {
        get
        {
            var source = Mesh;
            return drawnMesh ??= new()
            {
                Vertices = [.. source.Vertices.Select(vertex => vertex.Position)],
                Colors = [.. source.Vertices.Select(vertex => vertex.Color)],
                UVs = [.. source.Vertices.Select(vertex => vertex.UV)],
                Triangles = [.. source.Triangles],
            };
        }
    }

    internal static Color Faded(Color color, float opacity) => color.WithAlpha(color.A * opacity);

    internal virtual Appearance AppearanceAt(float opacity) => Showing(Rect.Area, 0);

    /// <summary>Draws; the context is already set to this object's transform.</summary>
    internal virtual void Draw(DrawContext context, float opacity) =>
        context.DrawMesh(DrawnMesh, (Texture?)null, Color.White.WithAlpha(opacity), MaterialInUse);

    /// <summary>An appearance within an area, or within the mesh where that is what is drawn.</summary>
    /// <param name="settings">A hash of the settings that <see cref="Stamp"/> leaves out.</param>
    private protected Appearance Showing(Rect area, int settings) =>
        UsesMesh ? new(DrawnMesh.Bounds, Stamp ^ settings) : new(area, Stamp ^ settings);

    private protected virtual void OnMeshRebuilt() => drawnMesh = null;
}
