using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>A bar with a "value/maximum" text, which moves to a new value over a moment.</summary>
public partial class UIValueSlider : Component
{
    public Slider? Slider;
    public Text? Count;

    /// <summary>Writes the text with <see cref="normalMode"/>, or <see cref="fullMode"/> at the maximum.</summary>
    public bool usePatterns;

    public string normalMode = "{0}/{1}";
    public string fullMode = "{0}/{1}";
    public bool shortForm = true;
    public int minShort;

    /// <summary>Zero or less means that there is no maximum.</summary>
    public double maxValue;

    protected double valueCurrent;
    protected double valueTarget;

    public double Value
    {
        get => valueCurrent;
        set => Set(value, false);
    }

    /// <summary>The value that the bar is moving to.</summary>
    public double RealValue => valueTarget;

    public virtual void Init(double _value) => Set(_value, true);

    public virtual void SetTargetValue(double _targetValue) => valueTarget = _targetValue;

    public void Set(double _value, double _maxValue, bool _instant)
    {
        maxValue = _maxValue;
        Set(_value, _instant);
    }

    public void Set(double _value, bool _instant)
    {
        StopAnimation();
        SetTargetValue(_value);
        if (_instant)
        {
            JumpTo(_value);
        }
        else if (IsActiveAndEnabled)
        {
            StartAnimation();
        }
        else
        {
            forceUpdateOnEnable = true;
        }
    }

    public void SetMax(double _max)
    {
        maxValue = _max;
        SetValue(valueCurrent);
    }

    /// <summary>Draws a value without making it the current one.</summary>
    public virtual void SetValue(double _value)
    {
        var amount = AmountText.Of(_value, shortForm, minShort);
        if (maxValue <= 0)
        {
            Slider?.Value = 1;
            Count?.Value = amount;
            return;
        }

        var pattern = !usePatterns ? "{0}/{1}" : _value >= maxValue ? fullMode : normalMode;
        var maximum = AmountText.Of(maxValue, shortForm, minShort);
        Slider?.Value = (float)(_value / maxValue);
        Count?.Value = string.Format(CultureInfo.InvariantCulture, pattern, amount, maximum);
    }

    public void SetColor(Color color) => Count?.Color = color;

    public void SetActiveCount(bool _active) => Count?.SceneObject.Active = _active;

    private void JumpTo(double value)
    {
        valueCurrent = value;
        SetValue(value);
    }
}
