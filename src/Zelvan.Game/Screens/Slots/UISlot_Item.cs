/*
 * Pairs an item's data with its icon on a reel: setting Item stores the data and swaps the sprite,
 * while position and size pass through to the rect.
 */
namespace Zelvan.Game.Screens;

/// <summary>One symbol on a reel.</summary>
public class UISlot_Item : GUIItem
{
    public Image image = null!;

    private ItemData _item = null!;

    public UIRect rectTransform => Rect;

    public ItemData Item
    {
        get => _item;
        set => image.Sprite = (_item = value).Icon;
    }

    public float PositionY => Rect.AnchoredPosition.Y;

    public float SizeY => Rect.Size.Y;

    public void Init(ItemData item)
    {
        Init();
        Item = item;
    }

    public void SetPosition(float x, float y) => Rect.AnchoredPosition = new(x, y);
}
