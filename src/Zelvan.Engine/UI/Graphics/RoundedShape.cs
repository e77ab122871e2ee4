namespace Zelvan.Engine;

/// <summary>A rounded rectangle that an image draws in its colour, so that cards and buttons need no art.</summary>
/// <param name="Radius">Of the corners; half the shorter side or more makes a pill or a circle.</param>
public readonly record struct RoundedShape(float Radius)
{
    public static RoundedShape Pill => new(10_000);

    /// <summary>A vertical gradient that the image's colour is multiplied with.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }

    /// <summary>A line along the inside of the edge.</summary>
    public (Color Color, float Width) Outline { get; init; }

    /// <summary>A darker rim below, which gives a button its thickness.</summary>
    public float Lip { get; init; }

    /// <summary>How much white is laid over the shape, 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>A soft shadow: how far it fades out and how far down it falls.</summary>
    public (Color Color, float Blur, float Drop) Shadow { get; init; }
}
