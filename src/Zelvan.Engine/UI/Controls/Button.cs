namespace Zelvan.Engine;

/// <summary>A control that does something when clicked.</summary>
public class Button : Control, IPointerClickHandler
{
    /// <summary>What the scene has it do; copied with a template, unlike <see cref="Clicked"/>.</summary>
    public Action? onClick;

    public event Action? Clicked;

    /// <summary>Acts as a click does, if the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Invoke();
        }
    }

    /// <summary>Runs the listeners whatever state the button is in.</summary>
    public void Invoke()
    {
        onClick?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>Forgets the listeners of <see cref="Clicked"/>; what the scene set stays.</summary>
    public void RemoveListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();
}
