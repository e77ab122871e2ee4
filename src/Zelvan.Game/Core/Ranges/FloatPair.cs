namespace Zelvan.SDK.Core;

/// <summary>A range of floats to draw from, both ends included.</summary>
public class FloatPair(float _left, float _right) : Pair<float>(_left, _right)
{
    public FloatPair()
        : this(0, 0)
    {
    }

    public float GetRandom() => Rng.Range(Left, Right);
}
