/*
 * Moves value towards one of its bounds, in units per second, and hands each result to
 * onApplyValue. PlayForward and PlayReverse choose the speed and leave the run to the base class,
 * whose routine takes one step a frame until Tween reports the bound reached. Set only stores its
 * arguments; it neither reports value nor starts a run.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Moves a number between two bounds at a constant speed and reports every value.</summary>
public class FloatLinearTweener : Tweener
{
    public float value;
    public float from;
    public float to;
    public float speed;
    public float forwardSpeed;
    public float reverseSpeed;
    public Action<float>? onApplyValue;

    public void Set(
        float value = 0, float from = 0, float to = 1, float forwardSpeed = 1, float reverseSpeed = 1,
        Action<float>? onApplyValue = null, Action<bool>? onFinished = null)
    {
        (this.value, this.from, this.to) = (value, from, to);
        (this.forwardSpeed, this.reverseSpeed) = (forwardSpeed, reverseSpeed);
        (this.onApplyValue, this.onFinished) = (onApplyValue, onFinished);
    }

    public override void ResetToBeginning()
    {
        // The base ends the run without raising onFinished, so no later step overwrites the value
        // set here.
        base.ResetToBeginning();
        value = from;
        ApplyValue();
    }

    public override void SetToFinished()
    {
        base.SetToFinished();
        value = to;
        ApplyValue();
    }

    public override void PlayForward()
    {
        speed = forwardSpeed;
        base.PlayForward();
    }

    public override void PlayReverse()
    {
        speed = reverseSpeed;
        base.PlayReverse();
    }

    public bool Tween(float target)
    {
        var step = Time.Delta * speed;
        // Stopping at the target makes the equality below exact: from 0.95 a step of 0.1 towards 1
        // gives 1, not 1.05. Since the side is checked, from may be larger than to.
        value = target > value ? MathF.Min(target, value + step) : MathF.Max(target, value - step);
        ApplyValue();
        return value == target;
    }

    protected override bool TweenForward() => Tween(to);

    protected override bool TweenReverse() => Tween(from);

    protected override void ApplyValue() => onApplyValue?.Invoke(value);
}
