namespace Zelvan.SDK.Presentation;

/// <summary>Draws the fraction by moving a rectangle's right anchor across its parent.</summary>
public class AnchorSlider : Slider
{
    public UIRect Image = null!;

    public override float Value
    {
        set
        {
            base.Value = value;
            Image ??= Rect;
            Image.AnchorMax = Image.AnchorMax with { X = Value };
        }
    }
}
