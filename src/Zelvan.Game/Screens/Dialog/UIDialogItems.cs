/*
 * Fills a list with one widget for each entry of an ItemList record, under a message that is
 * hidden when empty. The entry and the record's class choose the widget: plain icons and items use
 * ItemPrefab, items of an ItemListBuy use BuyItemPrefab.
 */
namespace Zelvan.Game.Screens;

/// <summary>A list of items in the dialog.</summary>
public class UIDialogItems : UIDialogPart
{
    public Text Message = null!;
    public GUIList Items = null!;

    public override void Init(UIDialog owner, UIDialog.Data data, ref Action? onClosed)
    {
        var record = (UIDialog.ItemList)data;
        Message.SceneObject.Active = !string.IsNullOrEmpty(record.Message);
        Message.Value = record.Message ?? "";
        Items.Clear();
        foreach (var (index, entry) in record.Items.Index())
        {
            if (entry is not Item item)
            {
                Items.GetItem<ItemPrefab>(index).Init(entry.Icon, entry: null, entry.Label, true);
            }
            else if (record is UIDialog.ItemListBuy)
            {
                var (widget, buyer) = (Items.GetItem<BuyItemPrefab>(index), Player.Current.SceneObject);
                // The callback fills the same widget again, this time without a callback.
                widget.Init(item, () => widget.Init(item, null, buyer), buyer);
            }
            else
            {
                Items.GetItem<ItemPrefab>(index).Init(item, showWithOwnedCount: false);
            }
        }
    }
}
