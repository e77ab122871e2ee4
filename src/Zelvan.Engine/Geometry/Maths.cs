namespace Zelvan.Engine;

/// <summary>The small numeric steps that animation and cameras are made of.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts limits that have crossed.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> =>
        value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp{T}"/>
    /// <remarks>Code compiled ahead of time cannot call the generic form, which is then compiled when it first runs.</remarks>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>
    /// Interpolates with <paramref name="t"/> held to 0..1; <see cref="float.Lerp"/> does not hold it.
    /// </summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return float.Lerp(from, to, t * t * (3 - (2 * t)));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + ((to - from).Normalized() * step);

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value);

    public static Vector3 ToVector3(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The direction of a vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : default;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : default;
}
