namespace Zelvan.SDK.Presentation;

/// <summary>Draws the fraction as the size of a sprite in the world.</summary>
public class SpriteSlider : Slider
{
    public SpriteRenderer targetSprite = null!;
    public Vector2 minSize;
    public Vector2 maxSize;

    public override float Value
    {
        set
        {
            base.Value = value;
            targetSprite.Size = Vector2.Lerp(minSize, maxSize, Value);
        }
    }
}
