/*
 * Redraws the control from its current state once at creation and again at each StateChanged, so
 * no state is missed in between.
 */
namespace Zelvan.Scenes;

/// <summary>Lights a control up under the pointer and fades it while it is switched off.</summary>
public sealed class ControlLook : Component
{
    private const float HoverShine = 0.14f;
    private const float DisabledAlpha = 0.5f;

    public OpacityGroup fade = null!;

    private Control control = null!;
    private bool isFaded;

    protected override void OnCreated()
    {
        control = Require<Control>();
        control.StateChanged += Show;
        Show();
    }

    private void Show()
    {
        // Equal values mean that the fade is out of step: a new control that is switched off has
        // false on both sides, and fades. Otherwise the alpha is left alone.
        if (isFaded == control.Interactable)
        {
            isFaded = !control.Interactable;
            fade.Alpha = isFaded ? DisabledAlpha : 1;
        }

        Get<EnhancedButton>()?.Enabled = control.Interactable;
        if (Get<Image>() is { Shape: { } shape } face)
        {
            var isLit = control is { IsHovered: true, Interactable: true, IsPressed: false };
            face.Shape = shape with { Shine = isLit ? HoverShine : 0 };
        }
    }
}
