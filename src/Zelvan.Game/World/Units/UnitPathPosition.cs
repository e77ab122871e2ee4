namespace Zelvan.SDK.World;

/// <summary>A waypoint: a rectangle on the ground where units linger, with the idle animations they play.</summary>
public class UnitPathPosition : Component
{
    /// <summary>Width along the local x and depth along the local z.</summary>
    public Vector2 Size = Vector2.One;

    public FloatPair Wait = new(2, 4.5f);

    /// <summary>A unit arriving here plays one of the states when a random value in [0, 99] is below this.</summary>
    public byte StateChance;

    public UnitPath.AnimationState[] States = [];

    /// <summary>Units that have claimed the waypoint.</summary>
    public int Users;

    public Vector3 Center => Transform.Position;

    public Vector3 GetRandomPoint(bool _local, Transform? _target)
    {
        var x = Size.X * (Rng.ValueInclusive - 0.5f);
        var z = Size.Y * (Rng.ValueInclusive - 0.5f);
        return GetPoint(_local, _target, new(x, 0, z));
    }

    public Vector3 GetPoint(bool _local, Transform? _target, Vector3 _point)
    {
        if (_local && _target is null)
        {
            return _point;
        }

        var world = Transform.ToWorld(_point);
        return _local ? _target!.ToLocal(world) : world;
    }
}
