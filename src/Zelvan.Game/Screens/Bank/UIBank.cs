namespace Zelvan.Game.Screens;

/// <summary>The shop of currencies and bundles, which are bought in the store or taken for a video.</summary>
public class UIBank : WindowBase
{
    public GUIList itemsGroups = null!;
    public BankPage[] pages = [];

    /// <summary>While set, no good is offered for a video.</summary>
    public bool adsSticker;

    public static void ShowBankPage(int itemId) => GUIManager.Instance.GetWindow<UIBank>()?.ShowPage(itemId);

    public static void Buy(BonusBundle? bundle)
    {
        if (CloseFor(bundle))
        {
            IAPWrapper.Purchase(bundle!.ShopTag);
        }
    }

    public static void AdsAddItems(BonusBundle? bundle, Link link, bool ads)
    {
        if (!CloseFor(bundle))
        {
            return;
        }

        foreach (var item in bundle!.GetItems())
        {
            var count = ads && link.AdsAmount > 0 ? link.AdsAmount : item.Count;
            PlayerItems.Current.AddItem(item.id, count, null, ProcessMethod.NoCheck, DisplayType.Popup);
        }
    }

    public static SceneObject? GetPrefab(VirtualGood good) => good.Image;

    /// <summary>Opens the bank, which shows all of its pages whatever the item.</summary>
    public void ShowPage(int itemId) => Open();

    public void ShowPage(int itemId, bool adsSticker) => Open(itemId, adsSticker);

    public void Open(int itemId, bool adsSticker)
    {
        this.adsSticker = adsSticker;
        ShowPage(itemId);
    }

    protected override void OnCreated() => Payment.OnBankWindowRequested += OnRequested;

    protected override void OnDestroyed() => Payment.OnBankWindowRequested -= OnRequested;

    protected override void OnOpen()
    {
        foreach (var (index, page) in pages.Index())
        {
            itemsGroups.GetItem<UIBankGroup>(index).Init(page, adsSticker);
        }

        MainUIPartsController.ShowIndicators(MainUIPartsController.IndicatorShow.bank, false);
    }

    protected override void OnClose() => adsSticker = false;

    private static bool CloseFor(BonusBundle? bundle)
    {
        if (bundle is null)
        {
            Log.Error("Bundle do not exists");
            return false;
        }

        Close<UIBank>();
        return true;
    }

    private void OnRequested(int itemId) => Open(itemId, adsSticker: false);

    /// <summary>How one good looks, and what a video gives of it.</summary>
    [Shared]
    public class Link
    {
        public string Tag = "";
        public Sprite? Icon;
        public SceneObject? Sticker;
        public bool AdsEnable;

        /// <summary>Above zero, it replaces the count of each item for a video.</summary>
        public double AdsAmount;

        public AdsPlace AdsPlace;
    }
}
