/*
 * Picks random world points on the border of an entity's footprint or inside it, taking the
 * extents from GetSize(true), so with the flip applied, and centring them on ViewPosition.
 */
namespace Zelvan.SDK.World;

public partial class ComponentMapObjectData
{
    /// <summary>A point on the outline of the footprint grown by <paramref name="_offset"/>, for walkers.</summary>
    public Vector3 RandomBorderPosition(bool _forceFront, float _offset)
    {
        // Side picks the positive or negative edge and w the axis: a 4 by 2 footprint with offset
        // 0.5 becomes 5 by 3, so side 1 with w 0.7 gives x 2.5.
        var side = _forceFront || Rng.ValueInclusive > 0.5f ? 1 : -1;
        var (u, w) = (Rng.ValueInclusive - 0.5f, Rng.ValueInclusive);
        var size = GetSize(true);
        var (width, depth) = (size.X + (2 * _offset), size.Z + (2 * _offset));
        var point = w >= 0.5f
            ? new Vector3(side * width / 2, 0, u * depth)
            : new Vector3(u * width, 0, side * depth / 2);
        return ViewPosition + point;
    }

    public Vector3 RandomInsidePosition()
    {
        var size = GetSize(true);
        return ViewPosition
            + new Vector3(Rng.Range(-size.X / 2, size.X / 2), 0, Rng.Range(-size.Z / 2, size.Z / 2));
    }
}
