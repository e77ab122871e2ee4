namespace Zelvan.SDK.Presentation;

/// <summary>A button that also tells when it is pressed and released; switching it off releases it.</summary>
public class HoldableButton : Button
{
    public Action? onPress;
    public Action? onRelease;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onPress?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onRelease?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        onRelease?.Invoke();
    }
}
