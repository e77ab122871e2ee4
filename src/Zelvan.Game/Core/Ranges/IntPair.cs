namespace Zelvan.SDK.Core;

/// <summary>A range of ints to draw from, its right end excluded.</summary>
public class IntPair(int _left, int _right) : Pair<int>(_left, _right)
{
    public IntPair()
        : this(0, 0)
    {
    }

    public int GetRandom() => Rng.Range(Left, Right);
}
