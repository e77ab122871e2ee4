namespace Zelvan.SDK.World;

/// <summary>Shows an <see cref="AreaMesh"/> on the ground: one renderer for each layer, with a fading tint.</summary>
public sealed class AreaMeshHolder : Component
{
    private readonly List<MeshRenderer> layers = [];
    private Material[] ownMaterials = [];

    /// <summary>The material of each layer; the last one serves the layers beyond.</summary>
    public Material[] Materials
    {
        get;
        set
        {
            field = value;
            ownMaterials = [];
            Show();
        }
    } = [];

    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            layers.ForEach(layer => layer.SortingOrder = value);
        }
    }

    public AreaMesh? Mesh
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The opacity of every layer.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            foreach (var material in ownMaterials)
            {
                material.Color = material.Color with { A = value };
            }
        }
    } = 1;

    /// <summary>The engine's mesh of one layer, lying in the holder's plane; for tests and hit tests.</summary>
    public Mesh? Layer(int index) => index < layers.Count ? layers[index].Mesh : null;

    protected override void OnCreated() => Show();

    private void Show()
    {
        if (!IsCreated)
        {
            return;
        }

        var count = Mesh is { IsDestroyed: false } mesh ? mesh.SubMeshes.Length : 0;
        while (layers.Count < count)
        {
            // The layers lie in their own x-y plane, turned down onto the ground.
            var layer = new SceneObject($"Layer {layers.Count}") { Layer = SceneObject.Layer };
            layer.Transform.SetParent(Transform, false);
            layer.Transform.LocalRotation = Rotations.Around(Vector3.UnitX, 90);
            layers.Add(layer.Add(new MeshRenderer { SortingOrder = SortingOrder }));
        }

        if (ownMaterials.Length != Materials.Length)
        {
            ownMaterials =
                [.. Materials.Select(material => new Material(material) { Color = material.Color with { A = Alpha } })];
        }

        for (var i = 0; i < layers.Count; i++)
        {
            layers[i].SceneObject.Active = i < count;
            layers[i].Material = ownMaterials.Length == 0 ? null : ownMaterials[Math.Min(i, ownMaterials.Length - 1)];
            layers[i].Mesh = i < count ? Flatten(Mesh!, i) : null;
        }
    }

    private static Mesh Flatten(AreaMesh mesh, int layer)
    {
        var used = mesh.SubMeshes[layer];
        return new Mesh
        {
            Vertices = [.. mesh.Vertices.Select(vertex => new Vector3(vertex.X, vertex.Z, -vertex.Y))],
            Triangles = used,
            UVs = mesh.UVs.Length == mesh.Vertices.Length ? mesh.UVs : null,
        };
    }
}
