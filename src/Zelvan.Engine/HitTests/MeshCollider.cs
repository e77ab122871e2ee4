namespace Zelvan.Engine;

/// <summary>A collider in the shape of a mesh, met from either side.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (ColliderIndex.Remove(this))
            {
                ColliderIndex.Add(this);
            }
        }
    }

    internal override Mesh? Shape => Mesh;
}
