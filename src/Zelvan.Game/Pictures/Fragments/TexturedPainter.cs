namespace Zelvan.Game.Pictures;

/// <summary>Shows a raster texture on the painted fragments of one colour.</summary>
public class TexturedPainter : Component
{
    /// <summary>The fragments that the next <see cref="ReMesh"/> merges in.</summary>
    public readonly List<MeshPiece> currents = [];

    public Texture? texture;

    public MeshBatch Holder => field ??= Require<MeshBatch>();

    public void Init(Texture? pTexture)
    {
        texture = pTexture;
        Holder.Material = new Material(Holder.Material ?? new Material()) { Texture = pTexture };
    }

    public void ReMesh()
    {
        currents.ForEach(Holder.Add);
        currents.Clear();
    }

    public void Clear()
    {
        texture = null;
        Holder.Clear();
    }
}
