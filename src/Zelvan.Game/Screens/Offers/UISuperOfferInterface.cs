/*
 * Displays the running offer's prices, discount and countdown, and sells its main good. The offer
 * is read from SpecialOffers at each use, so the window holds no copy that could grow stale. Each
 * clock tick moves the slider or closes the window, and the offer's end closes it as well.
 */
namespace Zelvan.Game.Screens;

/// <summary>The window of the running special offer, which closes when its time is up.</summary>
public class UISuperOfferInterface : WindowBase
{
    public Text oldPrice = null!;
    public Text newPrice = null!;
    public Text discountText = null!;
    public string discountPattern = "-{0}%";
    [LocaleTag] public string discountLocale = "";
    public Text countText = null!;
    public Image? icon;
    public UITimeSlider slider = null!;
    public Button closeButton = null!;
    public Button buyButton = null!;

    /// <summary>Its modes are named after the tags of the goods.</summary>
    public ModeSwitcher modes = null!;

    public OfferType? myOffer => SpecialOffers.Offer;

    public void BuyOffer()
    {
        if (myOffer?.MainGood is { } good)
        {
            IAPWrapper.Purchase(good.ShopTag);
        }
        else
        {
            Log.Error("offer is null");
        }

        // Closes without waiting for the purchase to finish, and also when there was nothing to
        // buy.
        Close();
    }

    public void ClockTick()
    {
        if (SpecialOffers.IsActive)
        {
            ShowTime(instant: false);
        }
        else
        {
            Close();
        }
    }

    /// <summary>
    /// OnOpen relies on this test when it takes the offer as not null.
    /// </summary>
    protected override bool TryOpen() => SpecialOffers.IsActive;

    protected override void OnOpen()
    {
        var offer = myOffer!;
        // A sale amount of 0 leaves no old price to compare with, so it is hidden.
        oldPrice.SceneObject.Active = offer.SaleAmount > 0;
        oldPrice.Value = offer.BaseGood?.PriceText ?? "";
        newPrice.Value = offer.MainGood?.PriceText ?? "";
        discountText.Value = Language.Get(discountLocale, AmountText.Plain(offer.SaleAmount));
        closeButton.Clicked += Close;
        buyButton.Clicked += BuyOffer;
        ShowTime(instant: true);
        Clocks.OnTick += ClockTick;
        SpecialOffers.OnOfferEnd += OnOfferEnd;
        // A negative index, as for a good that has no mode of its own, becomes mode 0.
        modes.Mode = Math.Max(0, modes.ModeIndex(offer.MainGood?.ID));
        // The count is written only if the offer asks for it and the good has at least one item.
        if (offer.SetFirstItemAsMain && offer.MainGood?.GetItems() is [var first, ..])
        {
            countText.Value = first.Count.ToStringShortened();
        }
    }

    protected override void OnClose()
    {
        Clocks.OnTick -= ClockTick;
        SpecialOffers.OnOfferEnd -= OnOfferEnd;
        closeButton.RemoveListeners();
        buyButton.RemoveListeners();
    }

    // An offer ends between two ticks, and until the next its button would sell nothing.
    private void OnOfferEnd(long end) => Close();

    /// <summary>
    /// Needs a running offer, which TryOpen and ClockTick check beforehand.
    /// </summary>
    private void ShowTime(bool instant) => slider.Set(SpecialOffers.Timeout - Clocks.time, myOffer!.OfferTime, instant);
}
