namespace Zelvan.Engine;

/// <summary>Draws a mesh that someone else builds, such as the pictures inside a text.</summary>
public class MeshGraphic : Graphic
{
    private UIVertex[] vertices = [];
    private int[] triangles = [];

    public MeshGraphic() => RaycastTarget = false;

    public Texture? Texture { get; set; }

    /// <summary>Takes a copy of <paramref name="source"/>; null clears the graphic.</summary>
    public void SetMesh(UIMesh? source)
    {
        (vertices, triangles) = (source?.Vertices.ToArray() ?? [], source?.Triangles.ToArray() ?? []);
        SetVerticesDirty();
    }

    internal override Appearance AppearanceAt(float opacity) => Showing(Rect.Area, Texture?.Stamp ?? 0);

    internal override void Draw(DrawContext context, float opacity) =>
        context.DrawMesh(DrawnMesh, Texture, Color.White.WithAlpha(opacity), MaterialInUse);

    protected override void PopulateMesh(UIMesh target)
    {
        target.Vertices.AddRange(vertices);
        target.Triangles.AddRange(triangles);
    }
}
