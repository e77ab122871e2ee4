namespace Zelvan.Engine;

/// <summary>Holds a mesh and draws it with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override bool IsCacheable => true;

    private protected override Appearance Appearance =>
        new(LocalBounds, HashCode.Combine(Mesh?.Stamp, Material?.Stamp));

    internal override void Draw(DrawContext context)
    {
        if (Mesh is not null)
        {
            context.DrawMesh(Mesh, Material, softEdge: false);
        }
    }
}
