namespace Zelvan.Engine;

/// <summary>Holds a mesh and draws it with its material, or each of its sub-meshes with a material of its own.</summary>
public sealed class MeshRenderer : Renderer
{
    private Material? ownMaterial;

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>One for each sub-mesh of the mesh; a missing one falls back to <see cref="Renderer.Material"/>.</summary>
    public Material?[]? Materials
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The renderer's own copy of its material, made on first use, so that changing it touches no other.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial is null || ownMaterial != Material)
            {
                ownMaterial = Material is null ? new Material() : new Material(Material);
                Material = ownMaterial;
            }

            return ownMaterial;
        }
    }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override bool IsCacheable => true;

    private protected override Appearance Appearance => new(LocalBounds, Stamp);

    private int Stamp
    {
        get
        {
            var stamp = HashCode.Combine(Mesh?.Stamp, Material?.Stamp);
            foreach (var material in Materials ?? [])
            {
                stamp = HashCode.Combine(stamp, material?.Stamp);
            }

            return stamp;
        }
    }

    // Sub-meshes are drawn each by itself.
    internal override void Prepare()
    {
        if (Mesh is { SubMeshes: null or [] } mesh)
        {
            mesh.Prepare();
        }
    }

    internal override void Draw(DrawContext context)
    {
        if (Mesh is null)
        {
            return;
        }

        if (Mesh.SubMeshes is not { Length: > 0 } parts)
        {
            context.DrawMesh(Mesh, Material, softEdge: false);
            return;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            context.DrawMesh(Mesh.SubMesh(i), Materials?.ElementAtOrDefault(i) ?? Material, softEdge: false);
        }
    }
}
