namespace Zelvan.Engine;

/// <summary>Smooth pseudo-random fields that are the same in every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, which is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        (int left, int bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        float slope = Maths.SmoothStep(Row(bottom), Row(bottom + 1), y - bottom);

        // Unit gradients reach at most half the root of two.
        return 0.5f + (slope / MathF.Sqrt(2));

        float Row(int row) => Maths.SmoothStep(Corner(left, row), Corner(left + 1, row), x - left);

        float Corner(int column, int row) => Vector2.Dot(Gradient(column, row), new Vector2(x - column, y - row));
    }

    private static Vector2 Gradient(int column, int row)
    {
        uint hash = ((uint)column * 0x9E3779B1) ^ ((uint)row * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        (float sin, float cos) = MathF.SinCos(hash * (MathF.Tau / uint.MaxValue));
        return new Vector2(cos, sin);
    }
}
