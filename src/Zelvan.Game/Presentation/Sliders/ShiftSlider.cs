namespace Zelvan.SDK.Presentation;

/// <summary>Draws the fraction as the place of a marker on a track, between two margins.</summary>
public class ShiftSlider : Slider
{
    public float left;
    public float right;
    public UIRect slider = null!;

    /// <summary>The track; the marker's parent when unset.</summary>
    public UIRect? space;

    public override float Value
    {
        set
        {
            base.Value = value;
            if (space == null)
            {
                space = (UIRect)slider.Parent!;
                slider.AnchorMin = slider.AnchorMax = Vector2.UnitY;
            }

            var x = left + Value * (space.Size.X - left - right);
            slider.AnchoredPosition = slider.AnchoredPosition with { X = x };
        }
    }
}
