namespace Zelvan.SDK.Presentation;

/// <summary>Shows on and off with two sprites, or with one that is half faded when off.</summary>
public class SpriteToggle : GUIItem
{
    public Sprite? activeSprite;
    public Sprite? passiveSprite;
    public Image image = null!;
    public bool _isCheced = true;

    public bool Active
    {
        get => _isCheced;
        set
        {
            _isCheced = value;
            if (passiveSprite != null)
            {
                image.Sprite = value ? activeSprite : passiveSprite;
            }
            else
            {
                image.Color = Color.White with { A = value ? 1 : 0.5f };
            }
        }
    }
}
