namespace Zelvan.Engine;

/// <summary>A tween of one value of its object between two ends.</summary>
public abstract class Tween<T> : Tween
    where T : struct
{
    public T from;
    public T to;

    public T Value => Read();

    public override void SetStartToCurrentValue() => from = Read();

    public override void SetEndToCurrentValue() => to = Read();

    protected abstract T Read();
}
