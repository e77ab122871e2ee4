using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>One drawn thing in a <see cref="CachedLayer"/>.</summary>
internal abstract class LayerEntry
{
    private static long nextTurn;

    private readonly long turn = nextTurn++;
    private (int Order, bool Late) rank;

    public abstract Renderer Owner { get; }

    public abstract Bounds LocalBounds { get; }

    public abstract Matrix4x4 LocalToWorld { get; }

    /// <summary>Drawn after the others of the same sorting order.</summary>
    public virtual bool IsLate => false;

    public Matrix4x4 Placement { get; private set; }

    /// <summary>The world rectangle it covered when it was last placed.</summary>
    public SKRect Area { get; private set; }

    public static int Compare(LayerEntry a, LayerEntry b) =>
        a.rank == b.rank ? a.turn.CompareTo(b.turn) : a.rank.CompareTo(b.rank);

    public abstract void Draw(DrawContext context);

    public void Place()
    {
        rank = (Owner.SortingOrder, IsLate);
        Placement = LocalToWorld;
        Area = LocalBounds.Transformed(Placement).Flatten();
    }
}
