namespace Zelvan.SDK.Production;

/// <summary>A box of unlocked land on which clickers may appear, with the area it belongs to.</summary>
public readonly record struct ClickerZone(int AreaIndex, bool Frozen, Vector3 Center, Vector3 Size)
{
    /// <summary>A point of the ground: uniform in x and z, at the height of the centre.</summary>
    public Vector3 RandomGroundPoint() => new(
        Center.X + Rng.Range(-Size.X / 2, Size.X / 2), Center.Y, Center.Z + Rng.Range(-Size.Z / 2, Size.Z / 2));

    /// <summary>A point anywhere in the box.</summary>
    public Vector3 RandomPoint() => RandomGroundPoint() with { Y = Center.Y + Rng.Range(-Size.Y / 2, Size.Y / 2) };
}
