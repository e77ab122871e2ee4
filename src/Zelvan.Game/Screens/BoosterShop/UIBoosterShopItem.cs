/*
 * Shows one offer of the shop and carries out its purchase. Init fills the widgets and chooses
 * what a tap does: OnTap takes the price and leaves the grant to the owner, while OnAdsTap grants
 * one piece after a watched video. Both do nothing while the owner still holds a purchase that is
 * not granted. Init has to run before any tap, since it sets data and owner.
 */
namespace Zelvan.Game.Screens;

/// <summary>One offer in the booster shop.</summary>
public class UIBoosterShopItem : GUIItem
{
    public Button itemBtn = null!;
    public Image icon = null!;
    public Text itemCountText = null!;
    public ItemPrefab itemText = null!;
    public Button? closeBtn;
    public Text? itemTitle;

    /// <summary>Mode 0 is a paid offer, mode 1 a video.</summary>
    public ModeSwitcher? mode;

    /// <summary>Without it, a video offer is taken with <see cref="itemBtn"/>.</summary>
    public Button? adsButton;

    private PriceInfo data = null!;
    private UIBoosterShop owner = null!;

    public int itemId { get; private set; }

    public void Init(int itemId, PriceInfo price, UIBoosterShop owner)
    {
        Init();
        (this.itemId, data, this.owner) = (itemId, price, owner);
        var item = Item.Get(itemId)!;
        itemCountText.Value = "x" + AmountText.Plain(price.Count);
        icon.Sprite = item.Icon;
        itemText.Init(price.Price, false, true, true);
        itemTitle?.Value = Language.Get(item.Name);
        mode?.Mode = price.adsItem ? 1 : 0;

        // The widget is filled again for other offers, and handlers left from the last one would
        // make one tap act twice.
        RemoveListeners();
        // The paid handler is the default; a video offer takes this button over when there is no
        // adsButton.
        itemBtn.Clicked += price.adsItem && adsButton is null ? OnAdsTap : OnTap;
        closeBtn?.Clicked += owner.Close;
        if (price.adsItem)
        {
            adsButton?.Clicked += OnAdsTap;
        }
    }

    public override void Deinit()
    {
        base.Deinit();
        RemoveListeners();
    }

    public void OnTap()
    {
        if (!owner.ItemIsAdded)
        {
            return;
        }

        // The price is taken first, and the shop records the purchase only when that succeeds.
        if (PlayerItems.Current.RemoveItem(data.Price, itemBtn.SceneObject, DisplayType.Drop))
        {
            owner.AddItemAndClose(itemId, data.Count, itemBtn.SceneObject);
            // The close button goes dead while the purchase waits for the shop's timed grant.
            closeBtn?.RemoveListeners();
        }
        else
        {
            // A price that can't be paid leads from the shop to the bank.
            owner.Close();
            GUIManager.Instance.OpenWindow<UIBank>();
        }
    }

    public void OnAdsTap()
    {
        if (!owner.ItemIsAdded)
        {
            return;
        }

        // Kept in a local, because Init may give this widget another item before the video ends.
        var offered = itemId;
        MainUIController.OfferVideo(owner.AdsPlace, watched =>
        {
            if (watched)
            {
                PlayerItems.Current.AddItem(offered, 1, SceneObject, ProcessMethod.NoCheck);
                owner.Close();
            }
        });
    }

    /// <summary>An accepted payment asks nothing of the offer: the shop grants it.</summary>
    public void OnPayAccepted()
    {
    }

    public void AddItemAndClose() => AddItemAndClose(itemId, data.Count);

    /// <summary>
    /// Grants at once, with no pause and without marking a purchase in the owner; the parameter
    /// hides the property of the same name.
    /// </summary>
    public void AddItemAndClose(int itemId, double count)
    {
        owner.Close();
        PlayerItems.Current.AddItem(itemId, count, itemBtn.SceneObject, ProcessMethod.NoCheck);
    }

    private void RemoveListeners()
    {
        itemBtn.RemoveListeners();
        closeBtn?.RemoveListeners();
        adsButton?.RemoveListeners();
    }
}
