/*
 * Binds the item widget to a bare id, from which its hint is built, and adds a pulse that others
 * start. The Init forms here store the id before they show the icon and caption.
 */
using System.Globalization;

namespace Zelvan.Game.Screens;

/// <summary>An item widget that is bound to an item id and whose icon can pulse.</summary>
public class ClickableItemPrefab : ItemPrefab
{
    /// <summary>
    /// Hides the inherited property: the pulse uses this tween, while the base class's press
    /// methods keep to their own.
    /// </summary>
    public new ScaleTween iconScaleTweener = null!;
    public int myId;

    public int ItemId => myId;

    public virtual void Init(int id, int count, int need)
    {
        (myId, showHint) = (id, true);
        // With 3 of 5 the caption is "3/5" in BadColor; 5 of 5 already counts as good.
        Show(Item.Get(id), count < need ? BadColor : GoodColor, FormattableString.Invariant($"{count}/{need}"));
    }

    public void Init(ItemData itemData, Color colour, string? text)
    {
        myId = itemData.ID;
        Show(itemData, colour, mask.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, mask, text));
    }

    public override void Init(int itemId, string? text, bool flag)
    {
        myId = itemId;
        base.Init(itemId, text, flag);
    }

    public override void ShowHint()
    {
        if (showHint)
        {
            // The count of 0 is harmless, as the hint reads only the item's data. Unlike in the
            // base class, currencies are explained too.
            GUIManager.Instance.GetWindow<UIItemHint>()?.Init(new Item(myId, 0), Transform);
        }
    }

    public void MaximazeIcon() => iconScaleTweener.Restart();

    public void MinIcon() => iconScaleTweener.Transform.LocalScale = Vector3.One;

    protected override void OnCreated() => ForPressing(iconScaleTweener).Finished += () =>
    {
        // Sends the tween back once it has grown; the end of the way back is not forward, so the
        // pulse stops there.
        if (iconScaleTweener.IsForward)
        {
            iconScaleTweener.PlayReverse();
        }
    };

    private void Show(ItemData? item, Color colour, string? caption)
    {
        Init(item?.Icon, caption, false);
        Text?.Color = colour;
    }
}
