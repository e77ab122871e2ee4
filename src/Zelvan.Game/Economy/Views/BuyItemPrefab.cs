/*
 * Shows how many of an item are needed and owned, and offers to buy the shortfall. Init with an
 * Item compares the two counts, shows or hides the buy buttons and keeps the count, callback and
 * source object for later. A click runs BuyItem, which opens the bank for a currency and otherwise
 * passes those kept values to Payment. Refresh runs the same Init again while something is being
 * bought, so the offer follows the owned count.
 */
namespace Zelvan.SDK.Defaults;

/// <summary>An item view that offers to buy what is missing.</summary>
public class BuyItemPrefab : MarkedItemPrefab
{
    public Button? BuyItemButton;
    public Button? BuyItemAltButton;
    public Text? Price;
    public SceneObject? ForItems;
    public SceneObject? ForCurrency;

    /// <summary>
    /// The full count needed, not the missing part; 0 means a plain view with nothing to buy.
    /// </summary>
    private double buyCount;
    private SceneObject? buyObject;
    private Action? onBuy;

    /// <summary>The looks of the view.</summary>
    public new enum ItemMode
    {
        TaskComplete,
        TaskNotComplete,
        Currency,
    }

    public new ItemMode Mode
    {
        get => (ItemMode)base.Mode;
        // Cast by number, so reordering ItemMode here or in the base class changes which look is
        // chosen.
        set => base.Mode = (MarkedItemPrefab.ItemMode)value;
    }

    private bool IsCurrency => Entry is ItemData { IsCurrency: true };

    public override void Init(DatabaseEntry? entry, Color color, string? text, bool isActive, bool useFontColorSettings)
    {
        (buyCount, buyObject, onBuy) = (0, null, null);
        base.Init(entry, color, text, isActive, useFontColorSettings);
        ResetTo((int)(IsCurrency ? ItemMode.Currency : ItemMode.TaskNotComplete));
    }

    public void Init(Item? item, Action? onBuy, SceneObject? sourceObject)
    {
        if (item is null)
        {
            Init(entry: null, text: null, true, true);
            return;
        }

        var owned = PlayerItems.Current.ItemCount(item.id);
        // Comes before the buy state is stored, because the colour overload of Init clears that
        // state.
        Init(item.Data, item.Count, owned, true, true);
        (buyCount, buyObject, this.onBuy) = (item.Count, sourceObject, onBuy);

        var isShort = owned < item.Count;
        BuyItemButton?.SceneObject.Active = isShort;
        BuyItemAltButton?.SceneObject.Active = isShort;
        if (isShort)
        {
            // With 10 needed and 4 owned, the offer is for the missing 6.
            ShowOffer(new Item(item.id, item.Count - owned));
        }
    }

    public void BuyItem()
    {
        if (IsCurrency)
        {
            Payment.ShowBank(EntryID);
        }
        else
        {
            Payment.PurchaseShortage(new Item(EntryID, buyCount), onBuy, null, buyObject, showBuyDialog: false);
        }
    }

    public override void ShowMark(float delay)
    {
        Mode = ItemMode.TaskComplete;
        base.ShowMark(delay);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuyItemButton?.Clicked += BuyItem;
        BuyItemAltButton?.Clicked += BuyItem;
    }

    // The plain refresh would forget what is being bought, and the button would then buy nothing.
    private protected override void Refresh(double owned)
    {
        if (buyCount > 0)
        {
            Init(new Item(EntryID, buyCount), onBuy, buyObject);
        }
        else
        {
            base.Refresh(owned);
        }
    }

    private void ShowOffer(Item missing)
    {
        if (!IsCurrency)
        {
            Price?.Value = GamePricing.ItemPrice(missing).ToStringShortened();
        }

        ForItems?.Active = !IsCurrency;
        ForCurrency?.Active = IsCurrency;
    }
}
