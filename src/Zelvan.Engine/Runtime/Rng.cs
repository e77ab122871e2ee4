namespace Zelvan.Engine;

/// <summary>The one random generator; only tests seed it.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random source = new(Environment.TickCount);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>From 0 to 1, both included.</summary>
    public static float ValueInclusive => source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// From <paramref name="min"/> towards <paramref name="max"/>, which is left out unless they are equal.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + ((max - min) * Value);
}
