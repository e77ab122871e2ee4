namespace Zelvan.SDK.Presentation;

/// <summary>A mark on a bar, which shows as completed once the bar has reached it.</summary>
public class UIMultistageItem : GUIItem
{
    public Button? actionButton;
    public ModeSwitcher? modeSwitcher;

    private float value;
    private float sliderValue;

    /// <summary>Raised when the bar falls from above the mark to it or below it.</summary>
    public event Action? OnStageCompleted;

    public event Action<Transform, float>? OnClick;

    /// <summary>The modes of the mark's switcher.</summary>
    public enum ItemMode
    {
        Default,
        Completed,
    }

    public ItemMode Mode
    {
        get => (ItemMode)(modeSwitcher?.Mode ?? 0);
        set => modeSwitcher?.Mode = (int)value;
    }

    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            AutoMode();
        }
    }

    public float SliderValue
    {
        get => sliderValue;
        set
        {
            var wasAbove = sliderValue > Value;
            sliderValue = value;
            AutoMode();
            if (wasAbove && sliderValue <= Value)
            {
                OnStageCompleted?.Invoke();
            }
        }
    }

    public void Init(float _value, float _sliderValue)
    {
        sliderValue = _sliderValue;
        Value = _value;
        Init();
    }

    public void AutoMode() => Mode = value <= sliderValue ? ItemMode.Completed : ItemMode.Default;

    public void ButtonClick() => OnClick?.Invoke(actionButton?.Transform ?? Transform, value);

    protected override void OnEnabled() => actionButton?.Clicked += ButtonClick;

    protected override void OnDisabled() => actionButton?.Clicked -= ButtonClick;
}
