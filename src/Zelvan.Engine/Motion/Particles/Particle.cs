namespace Zelvan.Engine;

/// <summary>One live particle, in the space in which its emitter simulates.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds left to live; setting it to 0 ends the particle.</summary>
    public float Remaining;

    public float Lifetime;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle, Spin;

    public Color Color;

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public readonly float Age => 1 - Remaining / Lifetime;
}
