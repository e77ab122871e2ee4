namespace Zelvan.SDK.Core;

/// <summary>Points in, and overlaps of, box colliders and boxes.</summary>
public static class ExCollider
{
    /// <summary>A point of the box: in the world, or when local in the target's space or else the box's own.</summary>
    public static Vector3 GetRandomPoint(
        this BoxCollider? _box, bool _yAsZero = true, bool _local = false, Transform? _target = null)
    {
        if (!_box.Exists())
        {
            return Vector3.Zero;
        }

        var point = new Bounds(_box.Center, _box.Size).GetRandomPoint(_yAsZero);
        var inWorld = _box.Transform.ToWorld(point);
        return _local ? _target?.ToLocal(inWorld) ?? point : inWorld;
    }

    /// <summary>The object's position plus the box's centre, which is neither rotated nor scaled.</summary>
    public static Vector3 GetPoint(this BoxCollider? _box, bool _local = false) =>
        _box.Exists() ? (_local ? _box.Transform.LocalPosition : _box.Transform.Position) + _box.Center : Vector3.Zero;

    public static Bounds? GetIntersect(this BoxCollider _box, BoxCollider _other) =>
        new Bounds(_box.GetPoint(), _box.Size).GetIntersect(new Bounds(_other.GetPoint(), _other.Size));

    /// <summary>The overlap, which is flat for boxes that only touch; null for boxes apart.</summary>
    public static Bounds? GetIntersect(this Bounds r1, Bounds r2)
    {
        var low = Vector3.Max(r1.Min, r2.Min);
        var size = Vector3.Min(r1.Max, r2.Max) - low;
        return size is { X: >= 0, Y: >= 0, Z: >= 0 } ? new Bounds(low + (size / 2), size) : null;
    }

    public static bool GetIntersectFact(this BoxCollider _box, BoxCollider _other) =>
        _box.GetIntersect(_other).HasValue;

    /// <summary>Whether one box stands within the other on the ground; heights do not count.</summary>
    public static bool IsInside(this Bounds r1, Bounds r2) => r1.Min.IsInside(r2) && r1.Max.IsInside(r2);

    public static bool IsInside(this Vector3 r1, Bounds r2) =>
        r1.X >= r2.Min.X && r1.X <= r2.Max.X && r1.Z >= r2.Min.Z && r1.Z <= r2.Max.Z;
}
