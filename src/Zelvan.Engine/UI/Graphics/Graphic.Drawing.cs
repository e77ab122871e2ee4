namespace Zelvan.Engine;

public abstract partial class Graphic
{
    private Mesh? drawnMesh;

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

    /// <summary>Draws; the context is already set to this object's transform.</summary>
    internal virtual void Draw(DrawContext context, float opacity) =>
        context.DrawMesh(DrawnMesh, (Texture?)null, Color.White.WithAlpha(opacity), MaterialInUse);

    private protected virtual void OnMeshRebuilt() => drawnMesh = null;
}
