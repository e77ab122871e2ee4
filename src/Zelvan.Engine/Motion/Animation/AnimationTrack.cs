/*
 * Keeps keys sorted by time as they are added, so that Evaluate can blend the two around a time,
 * eased by the later one.
 */
namespace Zelvan.Engine;

/// <summary>The keys of one property within a clip, in order of time.</summary>
internal sealed class AnimationTrack
{
    private readonly List<(float Time, Vector4 Value, EaseFunction Approach)> keys = [];

    public void Add(float time, Vector4 value, EaseFunction approach) =>
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, approach));

    public Vector4 Evaluate(float time)
    {
        var last = keys.Count - 1;
        while (last >= 0 && keys[last].Time > time)
        {
            last--;
        }

        // Outside the keys the nearest value holds; between them, to.Time exceeds time, so the
        // division below is never by zero.
        if (last < 0 || last == keys.Count - 1)
        {
            return keys[Math.Max(last, 0)].Value;
        }

        var (from, to) = (keys[last], keys[last + 1]);
        return Vector4.Lerp(from.Value, to.Value, to.Approach(0, 1, (time - from.Time) / (to.Time - from.Time)));
    }
}
