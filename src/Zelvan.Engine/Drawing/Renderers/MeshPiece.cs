namespace Zelvan.Engine;

/// <summary>A mesh with its placement, as one of the many that a <see cref="MeshBatch"/> draws.</summary>
public sealed class MeshPiece
{
    public MeshPiece(Mesh mesh, Matrix4x4 placement)
    {
        Mesh = mesh;
        Placement = placement;
        Entry = new PieceEntry(this);
    }

    public Mesh Mesh { get; }

    /// <summary>From the mesh's space to that of the batch.</summary>
    public Matrix4x4 Placement { get; }

    /// <summary>Smooths the edge, for pieces that no outline covers.</summary>
    public bool SoftEdge { get; init; }

    /// <summary>Within a cached layer, lifts the piece this many sorting orders above its batch.</summary>
    public int Raise { get; init; }

    public MeshBatch? Batch { get; internal set; }

    internal LayerEntry Entry { get; }

    private sealed class PieceEntry(MeshPiece piece) : LayerEntry
    {
        public override Renderer Owner => piece.Batch!;

        public override Bounds LocalBounds => piece.Mesh.Bounds;

        public override Matrix4x4 LocalToWorld => piece.Placement * Owner.Transform.LocalToWorld;

        // A soft edge lies half on its neighbours, so it has to come after them.
        protected override (int Order, bool Late) Rank => (Owner.SortingOrder + piece.Raise, piece.SoftEdge);

        public override void Draw(DrawContext context) => context.DrawMesh(piece.Mesh, Owner.Material, piece.SoftEdge);

        public override void Prepare() => piece.Mesh.Prepare();
    }
}
