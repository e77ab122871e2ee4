/*
 * Shows a needed amount against the owned one, with a buy button while the player is short. Init
 * with an item stores the amount, source and callback, which BuyItem uses on a click.
 */
namespace Zelvan.Game.Screens;

/// <summary>An item widget with a button that buys what is missing.</summary>
public class BuyItemPrefab : MarkedItemPrefab
{
    public Button BuyItemButton = null!;
    public Text Price = null!;
    public SceneObject ForItems = null!;
    public SceneObject ForCurrency = null!;

    private double buyCount;
    private SceneObject? buyObject;
    private Action? onBuy;

    /// <summary>
    /// Clears the stored purchase, so a widget reused through another form does not keep the former
    /// amount or callback.
    /// </summary>
    public override void Init(
        DatabaseEntry? entry, Color colour, string? text, bool isActive, bool useFontColorSettings)
    {
        (buyCount, buyObject, onBuy) = (0, null, null);
        base.Init(entry, colour, text, isActive, useFontColorSettings);
    }

    public void Init(Item? item, Action? onBuy, SceneObject? source)
    {
        if (item is null)
        {
            Init(entry: null, text: null, true, true);
            BuyItemButton.SceneObject.Active = false;
            return;
        }

        var owned = PlayerItems.Current.ItemCount(item.id);
        // This call ends in the override that clears the purchase fields, so they can be stored
        // only after it.
        Init(item.Data, item.Count, owned, true, true);
        (buyCount, buyObject, this.onBuy) = (item.Count, source, onBuy);

        BuyItemButton.SceneObject.Active = owned < item.Count;
        (ForItems.Active, ForCurrency.Active) = (!item.IsCurrency, item.IsCurrency);
        if (owned < item.Count && !item.IsCurrency)
        {
            // Prices only what is missing: 10 needed and 4 owned show the price of 6.
            Price.Value = GamePricing.ItemPrice(new Item(item.id, item.Count - owned)).ToStringShortened();
        }
    }

    public void BuyItem()
    {
        // Carries the whole needed amount, not the shortfall. A currency leads to the bank
        // instead, and onBuy is not passed on.
        var wanted = new Item(EntryID, buyCount);
        if (wanted.IsCurrency)
        {
            Payment.ShowBank(wanted.id);
            return;
        }

        Payment.PurchaseShortage(wanted, onBuy, source: buyObject, showBuyDialog: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuyItemButton.Clicked += BuyItem;
    }
}
