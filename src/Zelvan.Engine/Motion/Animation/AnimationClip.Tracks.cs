namespace Zelvan.Engine;

// Each track takes a path ("" for the player's own object) and values spread evenly from start to end, in seconds
// (by default the whole clip). Calls for the same path and property add keys to one track.
public sealed partial class AnimationClip
{
    public AnimationClip Scale(
        string path, float[] values, EaseFunction? ease = null, float start = 0, float? end = null) =>
        Keys(path, AnimatedProperty.Scale, values, size => new Vector4(size, size, 1, 0), ease, start, end);

    /// <summary>Scales width and height apart, to squash and stretch.</summary>
    public AnimationClip Stretch(
        string path, (float X, float Y)[] values, EaseFunction? ease = null, float start = 0, float? end = null) =>
        Keys(path, AnimatedProperty.Scale, values, size => new Vector4(size.X, size.Y, 1, 0), ease, start, end);

    /// <summary>Moves by offsets from where the object rests.</summary>
    public AnimationClip Move(
        string path, (float X, float Y)[] values, EaseFunction? ease = null, float start = 0, float? end = null) =>
        Keys(path, AnimatedProperty.Position, values, by => new Vector4(by.X, by.Y, 0, 0), ease, start, end);

    /// <summary>Turns about the z axis by degrees from how the object rests.</summary>
    public AnimationClip Rotate(
        string path, float[] values, EaseFunction? ease = null, float start = 0, float? end = null) =>
        Keys(path, AnimatedProperty.Angles, values, angle => new Vector4(0, 0, angle, 0), ease, start, end);

    public AnimationClip Alpha(
        string path, float[] values, EaseFunction? ease = null, float start = 0, float? end = null) =>
        Keys(path, AnimatedProperty.Alpha, values, alpha => new Vector4(alpha), ease, start, end);

    /// <summary>Switches an object on or off at a time; its first switch also holds before that time.</summary>
    public AnimationClip Active(string path, bool active, float time = 0) =>
        Keys(path, AnimatedProperty.Active, [active], on => new Vector4(on ? 1 : 0), Hold, time, time);

    /// <summary>Drives any number of a component.</summary>
    public AnimationClip Drive<T>(
        string path, Func<T, float> read, Action<T, float> write, float[] values, EaseFunction? ease = null)
        where T : Component
    {
        var property = new AnimatedProperty(
            target => new Vector4(read(target.Get<T>()!)),
            (target, value) => write(target.Get<T>()!, value.X));
        return Keys(path, property, values, value => new Vector4(value), ease, 0, null);
    }

    private static float Hold(float start, float end, float value) => start;

    private AnimationClip Keys<T>(
        string path, AnimatedProperty property, T[] values, Func<T, Vector4> pack, EaseFunction? ease, float start,
        float? end)
    {
        if (!Tracks.TryGetValue((path, property), out var track))
        {
            Tracks[(path, property)] = track = new AnimationTrack();
        }

        for (var i = 0; i < values.Length; i++)
        {
            var time = float.Lerp(start, end ?? Length, i / MathF.Max(values.Length - 1, 1));
            track.Add(time, pack(values[i]), ease ?? Easing.easeInOutSine);
        }

        return this;
    }
}
