namespace Zelvan.Engine;

/// <summary>The base of everything the player operates; it knows whether it is pressed, hovered and usable.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler
{
    /// <summary>Raised when the control is pressed, released, entered, left or switched on or off.</summary>
    public event Action? StateChanged;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsPressed { get; private set => Change(ref field, value); }

    public bool IsHovered { get; private set => Change(ref field, value); }

    /// <summary>Whether it answers now: it is active and neither it nor a group above has been switched off.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && OpacityGroup.AllowsInteraction(Transform);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisabled() => IsPressed = IsHovered = false;

    private void Change(ref bool state, bool value)
    {
        if (Setting.Change(ref state, value))
        {
            StateChanged?.Invoke();
        }
    }
}
