/*
 * Shows an item and remembers its id, which the Init overloads here store for ItemId. MaximazeIcon
 * starts the icon's pulse: the tween grows it to 1.2 times its size, and ShrinkBack then plays it
 * back.
 */
using System.Globalization;

namespace Zelvan.SDK.Defaults;

/// <summary>An item view whose icon can pulse.</summary>
public class ClickableItemPrefab : ItemPrefab
{
    public ScaleTween iconScaleTweener = null!;

    private int myId;

    public int ItemId => myId;

    public virtual void Init(int id, int count, int need)
    {
        myId = id;
        showHint = true;
        Image.Sprite = Item.Get(id)?.Icon;
        Text?.Value = $"{count}/{need}";
        // A count equal to the need is enough: 5/5 takes GoodColor, 4/5 BadColor.
        Text?.Color = count < need ? BadColor : GoodColor;
    }

    public void Init(ItemData itemData, Color color, string? text)
    {
        myId = itemData.ID;
        Init(itemData.Icon, mask.Length > 0 ? string.Format(CultureInfo.InvariantCulture, mask, text) : text, false);
        Text?.Color = color;
    }

    public override void Init(DatabaseEntry? entry, string? text, bool isActive, bool useFontColorSettings)
    {
        myId = entry?.ID ?? Item.NoID;
        base.Init(entry, text, isActive, useFontColorSettings);
    }

    public override void Init(int itemId, string? text, bool isActive)
    {
        base.Init(itemId, text, isActive);
        // Set after the base call, so the given id stands even if that call reaches the entry
        // overload, which stores NoID for a null entry.
        myId = itemId;
    }

    public void MaximazeIcon() => iconScaleTweener.Restart();

    public void MinIcon() => iconScaleTweener.Transform.LocalScale = Vector3.One;

    protected override void OnCreated()
    {
        iconScaleTweener.curve = Curve.EaseInOut;
        iconScaleTweener.from = Vector3.One;
        iconScaleTweener.to = new Vector3(1.2f);
        iconScaleTweener.duration = 0.15f;
        iconScaleTweener.Finished += ShrinkBack;
    }

    private void ShrinkBack()
    {
        // Only a forward run is answered, so a reverse run that finishes cannot start another.
        if (iconScaleTweener.IsForward)
        {
            iconScaleTweener.PlayReverse();
        }
    }
}
