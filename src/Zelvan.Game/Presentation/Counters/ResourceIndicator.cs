namespace Zelvan.SDK.Presentation;

/// <summary>The counter of one resource, which steps towards a new amount as a reward's particles arrive.</summary>
public partial class ResourceIndicator : GUIItem
{
    public UIValueSlider? slider;
    public Text? label;
    public bool shortForm = true;
    public int minShort;
    public Image icon = null!;

    /// <summary>The steps that each running animation has left, by its key.</summary>
    protected readonly Dictionary<object, int> usages = [];

    /// <summary>Something has happened to the animation with this key.</summary>
    public delegate void KeyEventDelegate(object _key);

    public event KeyEventDelegate? OnAnimationStep;
    public event KeyEventDelegate? OnAnimationFinish;
    public event Action? OnAllAnimationsFinished;

    public double Value { get; protected set; }

    public double TargetValue { get; protected set; }

    public int StepsToTargetValue { get; protected set; }

    public double value => Value;

    public double targetValue => TargetValue;

    public int stepsCount => StepsToTargetValue;

    /// <summary>Where particles fly to.</summary>
    public Transform target => icon.Transform;

    /// <summary>The amount that the next step will show.</summary>
    public virtual double VisualValue => StepsToTargetValue > 0 ? NextValue : Value;

    private double NextValue => Value + (TargetValue - Value) / StepsToTargetValue;

    public void Init(double _value)
    {
        SetValue(_value, true);
        slider?.Init(_value);
    }

    public virtual void SetValue(double _value)
    {
        Value = _value;
        label?.Value = AmountText.Of(_value, shortForm, minShort);
        slider?.Set(TargetValue, false);
    }

    public void SetValue(double _value, bool _setTargetValue)
    {
        if (_setTargetValue)
        {
            TargetValue = _value;
        }

        SetValue(_value);
    }

    public virtual void SetTargetValue(double targetValue, int stepsCount)
    {
        TargetValue = targetValue;
        StepsToTargetValue += stepsCount;
        slider?.Set(targetValue, false);
    }

    public void SetMax(int _maxValue) => slider?.SetMax(_maxValue);

    public virtual void IconEnable(bool enable) => icon.Enabled = enable;

    public virtual void AnimationStart(object _key, double _targetValue, int _stepCount)
    {
        var isFirst = usages.Count == 0;
        var steps = Math.Max(_stepCount, 1);
        TargetValue = _targetValue;
        StepsToTargetValue += steps;
        usages[_key] = steps;
        if (isFirst)
        {
            OnAnimationStart();
        }
    }

    public void ValueTweenProgress() => AnimationStep(null);

    public virtual void AnimationStep(object? _key)
    {
        var next = StepsToTargetValue > 0 ? NextValue : TargetValue;
        StepsToTargetValue = Math.Max(StepsToTargetValue - 1, 0);
        SetValue(next);
        if (_key != null)
        {
            CountStep(_key);
        }
    }

    public void AnimationEnd(object _key)
    {
        if (!usages.Remove(_key))
        {
            return;
        }

        OnAnimationFinish?.Invoke(_key);
        if (usages.Count == 0)
        {
            OnAnimationEnd();
            OnAllAnimationsFinished?.Invoke();
        }
    }

    protected virtual void OnAnimationStart()
    {
    }

    protected virtual void AnimationStep() => Pulse();

    protected virtual void OnAnimationEnd()
    {
        SetValue(TargetValue);
        StepsToTargetValue = 0;
        FinalPulse();
    }

    private void CountStep(object key)
    {
        if (!usages.TryGetValue(key, out var stepsLeft))
        {
            Log.Warning($"AnimatiomStep is called more times, than registered StepCount for {key}");
            return;
        }

        usages[key] = stepsLeft - 1;
        OnAnimationStep?.Invoke(key);
        AnimationStep();
        if (stepsLeft <= 1)
        {
            AnimationEnd(key);
        }
    }
}
