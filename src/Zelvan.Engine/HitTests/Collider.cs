namespace Zelvan.Engine;

/// <summary>A shape that <see cref="HitTests"/> can meet while it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>A promise not to move while enabled, which lets hit tests find the collider through an index.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The box around the shape, in world space.</summary>
    public Bounds Bounds => Shape?.Bounds.Transformed(ShapeToWorld) ?? new Bounds(Transform.Position, Vector3.Zero);

    internal abstract Mesh? Shape { get; }

    internal virtual Matrix4x4 ShapeToWorld => Transform.LocalToWorld;

    protected override void OnEnabled() => ColliderIndex.Add(this);

    protected override void OnDisabled() => ColliderIndex.Remove(this);
}
