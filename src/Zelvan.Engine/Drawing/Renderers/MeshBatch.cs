namespace Zelvan.Engine;

/// <summary>Many meshes merged under one material; adding or removing one costs no more than that one.</summary>
public sealed class MeshBatch : Renderer
{
    private readonly HashSet<MeshPiece> pieces = [];

    public IReadOnlyCollection<MeshPiece> Pieces => pieces;

    private protected override bool IsCacheable => true;

    /// <summary>Takes the piece from the batch it was in; adding it again shows what changed in its mesh.</summary>
    public void Add(MeshPiece piece)
    {
        if (piece.Batch != this)
        {
            piece.Batch?.Remove(piece);
            piece.Batch = this;
            pieces.Add(piece);
        }

        CachedIn?.Invalidate(piece.Entry);
    }

    public void Remove(MeshPiece piece)
    {
        if (pieces.Remove(piece))
        {
            CachedIn?.Remove(piece.Entry);
            piece.Batch = null;
        }
    }

    public void Clear()
    {
        foreach (var piece in pieces.ToArray())
        {
            Remove(piece);
        }
    }

    internal override void Draw(DrawContext context)
    {
        foreach (var piece in pieces)
        {
            context.SetTransform(piece.Entry.LocalToWorld);
            piece.Entry.Draw(context);
        }
    }

    private protected override void Enter(CachedLayer cache)
    {
        foreach (var piece in pieces)
        {
            cache.Invalidate(piece.Entry);
        }
    }

    private protected override void Leave(CachedLayer cache)
    {
        foreach (var piece in pieces)
        {
            cache.Remove(piece.Entry);
        }
    }
}
