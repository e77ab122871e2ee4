namespace Zelvan.Engine;

/// <summary>Bounds for a random number; a plain number converts to a range that always gives it.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}
