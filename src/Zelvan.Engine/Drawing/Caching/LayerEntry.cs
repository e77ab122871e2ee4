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

    /// <summary>The sorting order, and whether to come after the others of that order.</summary>
    protected virtual (int Order, bool Late) Rank => (Owner.SortingOrder, false);

    public Matrix4x4 Placement { get; private set; }

    /// <summary>The world rectangle it covered when it was last placed.</summary>
    public SKRect Area { get; private set; }

    public static int Compare(LayerEntry a, LayerEntry b) =>
        a.rank == b.rank ? a.turn.CompareTo(b.turn) : a.rank.CompareTo(b.rank);

    public abstract void Draw(DrawContext context);

    public void Place()
    {
        rank = Rank;
        Placement = LocalToWorld;
        Area = LocalBounds.Transformed(Placement).Flatten();
    }
}
