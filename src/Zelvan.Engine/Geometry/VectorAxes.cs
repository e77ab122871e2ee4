namespace Zelvan.Engine;

/// <summary>A vector's coordinate by its axis, 0 for x and 1 for y, as layouts walk both axes with one code.</summary>
/// <remarks>
/// The indexer and <see cref="Vector2.WithElement"/> check the axis with a call that code compiled ahead of time cannot
/// make, so that every method using them would be compiled when it first runs.
/// </remarks>
public static class VectorAxes
{
    public static float On(this Vector2 vector, int axis) => axis == 0 ? vector.X : vector.Y;

    public static Vector2 WithOn(this Vector2 vector, int axis, float value) =>
        axis == 0 ? new(value, vector.Y) : new(vector.X, value);
}
