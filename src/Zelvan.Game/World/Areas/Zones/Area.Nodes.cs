namespace Zelvan.SDK.World;

public partial class Area
{
    private List<Node>? nodes;

    /// <summary>The cells that the area covers.</summary>
    public List<Node> Nodes => nodes ??= [.. nodesSerialized.Select(index => Map.Instance?[index]).OfType<Node>()];

    /// <summary>The area's box: its centre and its size.</summary>
    public Bounds ZoneBorder
    {
        get => new(Center, Size);
        set => (Center, Size) = (value.Center, value.Size);
    }

    /// <summary>Whether the area's box meets a box taken a little smaller.</summary>
    public bool IsInside(Bounds _bounds)
    {
        var shrunk = new Bounds(_bounds.Center, _bounds.Size - new Vector3(0.05f));
        var zone = ZoneBorder;
        return zone.Min.X <= shrunk.Max.X && zone.Max.X >= shrunk.Min.X
            && zone.Min.Y <= shrunk.Max.Y && zone.Max.Y >= shrunk.Min.Y
            && zone.Min.Z <= shrunk.Max.Z && zone.Max.Z >= shrunk.Min.Z;
    }

    /// <summary>Writes the area's id into the cells it covers.</summary>
    public void Init()
    {
        nodes = null;
        AreaManager.AreaSet(Nodes, Index);
    }
}
