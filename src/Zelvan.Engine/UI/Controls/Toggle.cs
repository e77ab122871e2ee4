namespace Zelvan.Engine;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IPointerClickHandler
{
    public Action<bool>? onChanged;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? onMark;

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? offMark;

    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            SetSilently(value);
            if (IsActiveAndEnabled)
            {
                onChanged?.Invoke(value);
            }

            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state without telling the listeners.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        if (IsActiveAndEnabled)
        {
            onMark?.Active = on;
            offMark?.Active = !on;
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnEnabled() => SetSilently(isOn);
}
