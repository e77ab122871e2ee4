namespace Zelvan.SDK.Presentation;

/// <summary>A bar for a countdown: it fills as the seconds that it writes run out.</summary>
public class UITimeSlider : UIValueSlider
{
    public override void SetValue(double _value)
    {
        Slider!.Value = maxValue > 0 ? (float)((maxValue - _value) / maxValue) : 1;
        Count!.Value = Language.SecToTime((float)_value);
    }
}
