namespace Zelvan.Game.Screens;

/// <summary>The window that sells one kind of booster.</summary>
public class UIBoosterShop : WindowBase
{
    private const float GrantSeconds = 2;

    public UIBoosterShopItem singleItem = null!;
    public GUIList items = null!;
    public List<PricePage> pages = [];

    /// <summary>Mode 0 shows the single offer, mode 1 the list.</summary>
    public ModeSwitcher switcher = null!;

    /// <summary>Takes the clicks while a purchase is on its way.</summary>
    public SceneObject clickBg = null!;

    public AdsPlace AdsPlace;

    private (Item Item, SceneObject? Source)? paidFor;
    private Routine? granting;

    public static UIBoosterShop? instance => GUIManager.Instance.GetWindow<UIBoosterShop>();

    /// <summary>False while something that was paid for has not been granted.</summary>
    public bool ItemIsAdded => paidFor is null;

    public static void Open(ItemData item)
    {
        if (instance is { } shop && shop.ShowItem(item))
        {
            shop.Open();
        }
    }

    /// <summary>Fills the shop; false when the item is not for sale.</summary>
    public bool ShowItem(ItemData item)
    {
        Grant();
        if (pages.Find(each => each.ItemId == item.ID) is not { } page)
        {
            Log.Error($"The booster shop has no prices for {item.Name}");
            return false;
        }

        items.Clear();
        switcher.ResetMode();
        if (page.Prices is [var only])
        {
            switcher.Mode = 0;
            singleItem.Init(page.ItemId, only, this);
            return true;
        }

        switcher.Mode = 1;
        foreach (var (index, price) in page.Prices.Index())
        {
            items.GetItem<UIBoosterShopItem>(index).Init(page.ItemId, price, this);
        }

        return true;
    }

    /// <summary>Grants a purchase after a pause, or sooner if the shop or the game is closed.</summary>
    public void AddItemAndClose(int itemId, double count, SceneObject? source)
    {
        if (!ItemIsAdded)
        {
            return;
        }

        paidFor = (new Item(itemId, count), source);
        clickBg.Active = true;
        Player.OnQuitting += Grant;
        granting = this.CallTimeout(Close, GrantSeconds);
    }

    protected override void OnOpen() =>
        MainUIPartsController.ShowIndicators(MainUIPartsController.IndicatorShow.coin, false);

    protected override void OnClose()
    {
        Grant();
        items.Clear();
        singleItem.Deinit();
    }

    private void Grant()
    {
        clickBg.Active = false;
        if (paidFor is not var (item, source))
        {
            return;
        }

        paidFor = null;
        Player.OnQuitting -= Grant;
        this.StopCoroutine(ref granting);
        PlayerItems.Current.AddItem(item, source, ProcessMethod.NoCheck);
    }
}
