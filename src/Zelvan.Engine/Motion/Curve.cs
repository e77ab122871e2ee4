namespace Zelvan.Engine;

/// <summary>An unchanging function of one number, drawn through keys and level beyond the first and the last.</summary>
public sealed class Curve : Asset
{
    private readonly Func<float, float> function;

    /// <summary>A smooth curve that never overshoots its keys, which are given in order of time.</summary>
    public Curve(params (float Time, float Value)[] keys) => function = time => Through(keys, time, smooth: true);

    private Curve(Func<float, float> function) => this.function = function;

    public static Curve Linear => From(Easing.linear);

    public static Curve EaseIn => From(Easing.easeInSine);

    public static Curve EaseInOut => From(Easing.easeInOutSine);

    /// <summary>An easing as a curve from (0, 0) to (1, 1).</summary>
    public static Curve From(EaseFunction ease) => new(time => ease(0, 1, Math.Clamp(time, 0, 1)));

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Lines(params (float Time, float Value)[] keys) =>
        new(time => Through(keys, time, smooth: false));

    public float Evaluate(float time) => function(time);

    private static float Through((float Time, float Value)[] keys, float time, bool smooth)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!smooth)
        {
            return float.Lerp(from.Value, to.Value, t);
        }

        var lean = t * (1 - t) * span * (Tangent(keys, next - 1) * (1 - t) - Tangent(keys, next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + lean;
    }

    // The harmonic mean of the slopes on both sides keeps the curve within its keys.
    private static float Tangent((float Time, float Value)[] keys, int index)
    {
        var before = Slope(keys, Math.Max(index - 1, 0));
        var after = Slope(keys, Math.Min(index, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private static float Slope((float Time, float Value)[] keys, int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
