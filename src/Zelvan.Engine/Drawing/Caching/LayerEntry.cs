using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>One drawn thing in a <see cref="CachedLayer"/>.</summary>
internal abstract class LayerEntry
{
    // How far the facing of an upright thing may stray from the view axis, as the cosine of the angle.
    private const float UprightCosine = 0.99f;

    private static long nextTurn;

    private readonly long turn = nextTurn++;
    private (int Order, bool Late) rank;

    public abstract Renderer Owner { get; }

    public abstract Bounds LocalBounds { get; }

    public abstract Matrix4x4 LocalToWorld { get; }

    /// <summary>
    /// Whether its <see cref="LocalToWorld"/> may have changed since the start of that frame, or since it was last read
    /// before then; true where it cannot tell.
    /// </summary>
    public virtual bool MayHaveMoved(int since) => true;

    /// <summary>Whether it is its renderer as a whole, which may then be let go and drawn live.</summary>
    public virtual bool IsWhole => false;

    /// <summary>Differs whenever it looks different, if it can tell.</summary>
    public virtual int? Looks => null;

    /// <summary>The sorting order, and whether to come after the others of that order.</summary>
    protected virtual (int Order, bool Late) Rank => (Owner.SortingOrder, false);

    public Matrix4x4 Placement { get; private set; }

    /// <summary>How it looked when it was last placed.</summary>
    public int? PlacedLooks { get; private set; }

    /// <summary>The rectangle of the layer's view plane that it covered when it was last placed.</summary>
    public SKRect Area { get; private set; }

    /// <summary>Whether it faces the camera, as things standing on the ground do, rather than lying at an angle.</summary>
    public bool IsUpright { get; private set; }

    /// <summary>The frame in which it last changed.</summary>
    public int Changed { get; set; } = int.MinValue / 2;

    public static int Compare(LayerEntry a, LayerEntry b) =>
        a.rank == b.rank ? a.turn.CompareTo(b.turn) : a.rank.CompareTo(b.rank);

    /// <summary>Orders as a camera orders renderers, and the pieces of one renderer as <see cref="Compare"/>.</summary>
    public static int CompareInDepth(LayerEntry a, LayerEntry b)
    {
        var byOwner = a.Owner == b.Owner ? 0 : SortNode.Compare(a.Owner.Sorting, b.Owner.Sorting);
        return byOwner != 0 ? byOwner : Compare(a, b);
    }

    public abstract void Draw(DrawContext context);

    /// <summary>Makes what its first drawing would, on any thread, while nothing changes it.</summary>
    public virtual void Prepare()
    {
    }

    /// <param name="isWatched">Whether to note how it looks and which way it faces, for a depth-sorted layer.</param>
    public void Place(in Matrix4x4 worldToPlane, bool isWatched)
    {
        rank = Rank;
        Placement = LocalToWorld;
        var toPlane = Placement * worldToPlane;
        Area = LocalBounds.Transformed(toPlane).Flatten();
        if (isWatched)
        {
            PlacedLooks = Looks;
            var facing = Vector3.TransformNormal(Vector3.UnitZ, toPlane);
            IsUpright = MathF.Abs(facing.Z) >= UprightCosine * facing.Length();
        }
    }
}
