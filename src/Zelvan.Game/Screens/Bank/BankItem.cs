/*
 * Shows one bundle and turns a click into a purchase or a video offer. Init must run before any
 * click, since it stores the bundle and link and picks the mode that OnClick reads. A purchase
 * goes through UIBank.Buy and a watched video through UIBank.AdsAddItems.
 */
namespace Zelvan.Game.Screens;

/// <summary>One good of the bank, with its price or its video.</summary>
public class BankItem : GUIItem
{
    private const int BuyMode = 0;
    private const int VideoMode = 1;
    private const int NoVideoMode = 2;

    public Button button = null!;
    public Image? typeImage;
    public Text? titleText;
    public Text countText = null!;
    public Text adsCountText = null!;
    public Text priceText = null!;
    public ModeSwitcher Modes = null!;
    public Image? bg;

    /// <summary>The parent of the badge.</summary>
    public Transform sticker = null!;

    /// <summary>The picture of an older kind of good, which the icon replaces.</summary>
    public SceneObject? itemObject;

    private SceneObject? currentBadge;

    public BonusBundle good { get; private set; } = null!;

    public UIBank.Link linkInfo { get; private set; } = null!;

    private int OfferMode =>
        linkInfo.AdsEnable && AdsZelvan.RewardVideoReady(linkInfo.AdsPlace.ToString()) ? VideoMode : BuyMode;

    public void Init(BonusBundle good, UIBank.Link link, bool noAds)
    {
        (this.good, linkInfo) = (good, link);
        var pack = BonusBundleController.GetBonuses(good).OfType<BonusAddItemsPack>().FirstOrDefault();
        // Only the first item's count is shown; without a pack or items the text is empty.
        var count = pack?.Items is [var first, ..] ? AmountText.Plain(first.Count) : "";
        Modes.Mode = noAds ? NoVideoMode : OfferMode;
        itemObject.OrNull()?.Destroy();
        typeImage?.Sprite = link.Icon;
        titleText?.Value = pack?.Title ?? "";
        countText.Value = count;
        // Follows the rule of UIBank.AdsAddItems: AdsAmount 5 with count 20 shows 5, AdsAmount 0
        // shows 20.
        adsCountText.Value = link.AdsAmount > 0 ? AmountText.Plain(link.AdsAmount) : count;
        priceText.Value = good.PriceText;
        ShowBadge(link.Sticker);
    }

    public void OnClick()
    {
        // Under noAds the mode is never VideoMode, so a click buys even when the link allows
        // videos.
        if (!linkInfo.AdsEnable || Modes.Mode != VideoMode)
        {
            UIBank.Buy(good);
            return;
        }

        MainUIController.OfferVideo(linkInfo.AdsPlace, watched =>
        {
            if (watched)
            {
                // Asked again, as another video may not be ready; the next click then buys.
                Modes.Mode = OfferMode;
                UIBank.AdsAddItems(good, linkInfo, true);
            }
        });
    }

    protected override void OnEnabled() => button.Clicked += OnClick;

    protected override void OnDisabled() => button.Clicked -= OnClick;

    private void ShowBadge(SceneObject? template)
    {
        // The old badge goes first, or a repeated Init would stack them.
        currentBadge?.Destroy();
        currentBadge = template?.Copy(sticker);
        currentBadge?.Transform.LocalPosition = Vector3.Zero;
        currentBadge?.Transform.LocalScale = Vector3.One;
    }
}
