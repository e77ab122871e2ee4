namespace Zelvan.SDK.Presentation;

/// <summary>Displays a fraction between 0 and 1; each kind draws it in its own way.</summary>
public abstract class Slider : Component
{
    public float value;

    private Routine? routine;

    public virtual float Value
    {
        get => value;
        set => this.value = Math.Clamp(value, 0, 1);
    }

    /// <summary>Moves to a fraction over a time; a slider that is switched off jumps there.</summary>
    public void SetAnimated(float _value, float _time, EaseFunction? _easeFunction = null, bool _useFixedUpdate = false)
    {
        this.StopCoroutine(ref routine);
        routine = this.StartCoroutineSafe(Move(_value, _time, _easeFunction ?? Easing.linear, _useFixedUpdate));
        if (routine == null)
        {
            Value = _value;
        }
    }

    private IEnumerator Move(float target, float duration, EaseFunction ease, bool useFixedStep)
    {
        var start = value;
        for (var elapsed = 0f; elapsed < duration;)
        {
            Value = ease(start, target, elapsed / duration);
            elapsed += useFixedStep ? Time.FixedDelta : Time.Delta;
            yield return useFixedStep ? Wait.FixedStep : null;
        }

        Value = target;
        routine = null;
    }
}
