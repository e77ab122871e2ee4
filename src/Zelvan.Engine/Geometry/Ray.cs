namespace Zelvan.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction) => (Origin, Direction) = (origin, direction.Normalized());

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    /// <summary>The distance at which the ray meets a plane; null when it runs along it or away from it.</summary>
    public float? DistanceTo(Plane plane)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Vector3.Dot(plane.Normal, Direction);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
