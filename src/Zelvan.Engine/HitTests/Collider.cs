namespace Zelvan.Engine;

/// <summary>A shape that <see cref="HitTests"/> can meet while it is enabled.</summary>
public abstract class Collider : Component
{
    private static long created;

    protected Collider() => Serial = created++;

    /// <summary>A promise not to move while enabled, which lets hit tests find the collider through an index.</summary>
    public bool IsStatic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    }

    /// <summary>A trigger is met by hit tests unless they leave triggers out.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Moved by its object rather than by any force; such a collider is never indexed as static.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            IsStatic &= !value;
        }
    }

    /// <summary>The box around the shape, in world space.</summary>
    public Bounds Bounds => Shape?.Bounds.Transformed(ShapeToWorld) ?? new Bounds(Transform.Position, Vector3.Zero);

    /// <summary>Orders colliders that a hit test meets at the same rank: the older first.</summary>
    internal long Serial { get; }

    internal abstract Mesh? Shape { get; }

    internal virtual Matrix4x4 ShapeToWorld => Transform.LocalToWorld;

    /// <summary>Tells the index that a static collider moved or changed its shape.</summary>
    public void Invalidate()
    {
        if (IsActiveAndEnabled && ColliderIndex.Remove(this))
        {
            ColliderIndex.Add(this);
        }
    }

    protected override void OnEnabled() => ColliderIndex.Add(this);

    protected override void OnDisabled() => ColliderIndex.Remove(this);
}
