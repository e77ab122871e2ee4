namespace Zelvan.Engine;

/// <summary>
/// A component that cameras draw: by sorting order, then from far to near, then as they were enabled.
/// </summary>
public abstract class Renderer : Component
{
    private CachedLayer? layer;

    public Material? Material
    {
        get;
        set => Change(ref field, value);
    }

    public int SortingOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Drawn anew in every frame, even below a <see cref="CachedLayer"/>.</summary>
    public bool Live { get; set; }

    internal SortNode Sorting { get; } = new();

    /// <summary>An overlay is drawn after all cameras, in a world whose units are screen pixels.</summary>
    internal virtual bool IsOverlay => false;

    /// <summary>A renderer on an interface object is drawn by its canvas, in its place among the graphics.</summary>
    internal bool IsInCanvas => Transform is UIRect && this is not Canvas && GetInParents<Canvas>() is not null;

    internal virtual Bounds LocalBounds => default;

    /// <summary>Unless a renderer knows better, it is drawn anew in every frame.</summary>
    private protected virtual Appearance Appearance => new(Extent: null, Stamp: null);

    /// <summary>Only renderers that know their bounds and report their changes can be cached.</summary>
    private protected virtual bool IsCacheable => false;

    private protected CachedLayer? CachedIn => layer;

    /// <summary>Differs whenever it looks different.</summary>
    internal int? Looks => Appearance.Stamp;

    /// <summary>The frame in which its placement in the world last went stale, as its transform tells it.</summary>
    internal int MovedIn { get; private set; } = int.MinValue;

    /// <summary>Whether its cached layer has let it go while it moves, to be drawn live.</summary>
    internal bool IsLoose { get; private set; }

    private LayerEntry Entry => field ??= new RendererEntry(this);

    /// <summary>Whether the camera draws this renderer after the other, so that it shows over it where both cover.</summary>
    public bool IsDrawnOver(Renderer other, Camera? camera)
    {
        Sorting.Prepare(this, SortingOrder, camera);
        other.Sorting.Prepare(other, other.SortingOrder, camera);
        return SortNode.CompareOverlapping(Sorting, other.Sorting) > 0;
    }

    /// <summary>Tells a cached layer that the renderer moved, or that its mesh or material changed inside.</summary>
    public void Invalidate()
    {
        if (layer is null)
        {
            return;
        }

        if (IsLoose)
        {
            layer.Stir(this);
        }
        else
        {
            Enter(layer);
        }
    }

    /// <summary>Leaves its layer's tiles and is drawn in every frame, in its place among the others.</summary>
    internal void Loosen()
    {
        if (!IsLoose)
        {
            IsLoose = true;
            Rendering.Add(this);
        }
    }

    /// <summary>Goes back into its layer's tiles.</summary>
    internal void Tighten()
    {
        if (IsLoose)
        {
            IsLoose = false;
            Rendering.Remove(this);
            Enter(layer!);
        }
    }

    internal virtual bool IsSeenBy(Camera camera) => camera.Sees(SceneObject.Layer);

    internal override void OnMoved() => MovedIn = Time.Frame;

    internal virtual void AddTo(DrawList list) => list.Add(this, Appearance);

    /// <summary>Makes what its first drawing would, ahead of it, on any thread, while nothing changes it.</summary>
    internal virtual void Prepare()
    {
    }

    /// <summary>Draws; the context is already set to this object's transform.</summary>
    internal virtual void Draw(DrawContext context)
    {
    }

    protected override void OnEnabled()
    {
        Sorting.Renew();
        layer = IsCacheable && !Live
            ? GetInParents<CachedLayer>() ?? (IsInCanvas ? null : CachedLayer.GatheringFor(SceneObject.Layer))
            : null;
        if (layer is null)
        {
            Rendering.Add(this);
        }
        else
        {
            Enter(layer);
        }
    }

    protected override void OnDisabled()
    {
        if (layer is null || IsLoose)
        {
            Rendering.Remove(this);
        }

        if (layer is not null)
        {
            Leave(layer);
            layer.Forget(this);
        }

        (layer, IsLoose) = (null, false);
    }

    private protected virtual void Enter(CachedLayer cache) => cache.Invalidate(Entry);

    private protected virtual void Leave(CachedLayer cache) => cache.Remove(Entry);

    private protected void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Invalidate();
        }
    }

    private sealed class RendererEntry(Renderer renderer) : LayerEntry
    {
        public override Renderer Owner => renderer;

        public override Bounds LocalBounds => renderer.LocalBounds;

        public override Matrix4x4 LocalToWorld => renderer.Transform.LocalToWorld;

        public override bool MayHaveMoved(int since) => renderer.MovedIn >= since;

        public override bool IsWhole => true;

        public override int? Looks => renderer.Looks;

        public override void Draw(DrawContext context) => renderer.Draw(context);

        public override void Prepare() => renderer.Prepare();
    }
}
