namespace Zelvan.SDK.Presentation;

/// <summary>Draws the fraction as the horizontal scale of a rectangle.</summary>
public class ScaleSlider : Slider
{
    public UIRect fillRect = null!;

    public override float Value
    {
        set
        {
            base.Value = value;
            fillRect.LocalScale = fillRect.LocalScale with { X = Value };
        }
    }
}
