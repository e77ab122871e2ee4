/*
 * Moves the drawn value towards valueTarget in a coroutine and reports when it gets there. Set
 * stops a running animation before it starts another; Animate then waits out the timeout and calls
 * Advance until that returns false. Advance draws each step and ends through AnimationFinish,
 * which stops the coroutine before it raises the event. Switching the bar off cuts the movement
 * short, and OnEnabled settles what is left.
 */
namespace Zelvan.SDK.Presentation;

public partial class UIValueSlider
{
    private const float RedrawInterval = 0.015f;
    private const double CloseEnough = 0.05;

    /// <summary>Seconds before an animation starts to move.</summary>
    public float timeout;

    public float durationMultiplier = 1;

    /// <summary>
    /// True after a Set without _instant on an inactive bar, so that OnEnabled redraws even an
    /// unchanged value, whose maximum may be new.
    /// </summary>
    private bool forceUpdateOnEnable;
    private Routine? animation;

    public event Action? OnAnimationFinish;

    public bool isUpdating { get; private set; }

    private double Remaining => Math.Abs(valueTarget - valueCurrent);

    /// <summary>
    /// Half of a maximum takes 0.5 * 0.35 + 0.15 = 0.325 seconds; without a maximum, a count of
    /// 5000 takes 0.25.
    /// </summary>
    public float AnimationDurationByCount(double _countToUpdate) => _countToUpdate switch
    {
        _ when maxValue > 0 => (float)Math.Min(1, _countToUpdate / maxValue) * 0.35f + 0.15f,
        < 1000 => 0.15f,
        < 10000 => 0.25f,
        _ => 0.5f,
    };

    public virtual void AnimationFinish()
    {
        StopAnimation();
        OnAnimationFinish?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (valueCurrent < valueTarget)
        {
            StartAnimation();
        }
        else if (forceUpdateOnEnable || valueCurrent > valueTarget)
        {
            JumpTo(valueTarget);
        }

        forceUpdateOnEnable = false;
    }

    protected override void OnDisabled()
    {
        // Listeners are told now, although valueCurrent stays short of the target for OnEnabled to
        // deal with.
        if (Remaining > 0.5)
        {
            AnimationFinish();
        }

        StopAnimation();
    }

    private void StartAnimation() => animation = this.StartCoroutineSafe(Animate());

    private void StopAnimation()
    {
        this.StopCoroutine(ref animation);
        isUpdating = false;
    }

    private IEnumerator Animate()
    {
        var start = valueCurrent;
        var duration = AnimationDurationByCount(Remaining) * durationMultiplier;
        isUpdating = true;
        yield return Wait.EndOfFrame;
        if (timeout > 0)
        {
            yield return Wait.Seconds(timeout);
        }

        // Measured by the clock, because on a fast display several frames pass between redraws.
        var began = Time.Now - Time.Delta;
        // A duration of zero or less counts as complete, which avoids the division and ends the
        // loop in one step.
        while (Advance(start, duration > 0 ? Math.Min(1, (Time.Now - began) / duration) : 1))
        {
            yield return Wait.Seconds(RedrawInterval);
        }
    }

    private bool Advance(double start, double progress)
    {
        valueCurrent = Math.Max(0, double.Lerp(start, valueTarget, progress));
        var hasArrived = Remaining < CloseEnough;
        if (hasArrived)
        {
            valueCurrent = valueTarget;
            AnimationFinish();
        }

        SetValue(Math.Round(valueCurrent));
        if (!hasArrived && progress >= 1)
        {
            // Only a negative target is never reached.
            SetValue(valueTarget);
            AnimationFinish();
        }

        return !hasArrived && progress < 1;
    }
}
