namespace Zelvan.SDK.Core;

/// <summary>The two ends of a range.</summary>
public class Pair<T>(T _left, T _right) : _Pair
{
    public T Left = _left;
    public T Right = _right;

    public Pair()
        : this(default!, default!)
    {
    }
}
