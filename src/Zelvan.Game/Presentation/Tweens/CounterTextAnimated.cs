/*
 * Counts a displayed number from an old value up to a new one in a routine, after a short delay.
 * Starting a count or setting a number directly cancels the running count, whose callback is then
 * not called.
 */
using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>Counts a number up in the text of its object.</summary>
public class CounterTextAnimated : Component
{
    public const float AnimationTime = 0.65f;

    private const float StartDelay = 0.3f;
    private const float StepTime = 0.01f;

    /// <summary>Whether large numbers are shortened, as in "1.5K".</summary>
    public bool round = true;

    private Text text => field ??= Require<Text>();

    public void SetWithoutAnimation(int _value)
    {
        StopAllRoutines();
        text.Value = _value.ToString(CultureInfo.InvariantCulture);
    }

    public void Set(double _prevValue, double _value, Action<Text>? _onAfterAnimation = null)
    {
        StopAllRoutines();
        StartRoutine(AnimateValue(_prevValue, _value, _onAfterAnimation));
    }

    private IEnumerator AnimateValue(double prev, double value, Action<Text>? onAfter)
    {
        yield return Wait.Seconds(StartDelay);
        // From 0 to 650 the step is 650 * 0.01 / 0.65 = 10. The minimum of 1 keeps the loop moving
        // for small or zero differences; a lower target skips the loop.
        var increment = Math.Max(1, (value - prev) * StepTime / AnimationTime);
        for (var shown = prev; shown <= value; shown += increment)
        {
            Show(shown);
            yield return Wait.Seconds(StepTime);
        }

        // The steps can pass over the exact value, so it is shown here.
        Show(value);
        onAfter.Execute(text);
    }

    private void Show(double number) =>
        text.Value = round ? number.ToStringShortened() : number.ToString(CultureInfo.InvariantCulture);
}
