namespace Zelvan.SDK.Presentation;

/// <summary>Draws the fraction as the way a row shares its width between two parts.</summary>
public class PartedSlider : Slider
{
    public const float Multiplier = 10000;

    public LayoutElement fillPart = null!;
    public LayoutElement emptyPart = null!;

    public override float Value
    {
        set
        {
            base.Value = value;
            fillPart.FlexibleWidth = Value * Multiplier;
            emptyPart.FlexibleWidth = (1 - Value) * Multiplier;
        }
    }
}
