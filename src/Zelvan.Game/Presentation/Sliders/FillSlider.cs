namespace Zelvan.SDK.Presentation;

/// <summary>Draws the fraction as an image's fill, between two borders.</summary>
public class FillSlider : Slider
{
    public Image fillImage = null!;
    public Vector2 fillBorders = new(0, 1);

    public override float Value
    {
        set
        {
            base.Value = value;
            fillImage.FillAmount = float.Lerp(fillBorders.X, fillBorders.Y, Value);
        }
    }
}
