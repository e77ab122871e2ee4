/*
 * Builds the booster shop's window, which shows either one large offer or a row of them. Window
 * calls Offer twice, once for the single card and once for the pattern of the list, and a
 * ModeSwitcher on the window picks between the two. Offer in turn has a switcher between paying
 * and watching a video. Wrapping adds a cover that starts hidden and is handed to the shop as
 * clickBg.
 */
namespace Zelvan.Scenes;

/// <summary>The small shop that opens when a booster has run out.</summary>
public static class BoosterShopScreen
{
    public static SceneObject Window() => Kit.Window<UIBoosterShop>("", (shop, frame) =>
    {
        Resources.Fill(shop, "shops/boosters");
        var single = Offer(frame).Width(300).As(out shop.singleItem);
        var list = Kit.Row().Gap(Theme.SmallGap).Listing(out shop.items, Offer(frame).Wide()).Wide();
        shop.switcher = shop.SceneObject.Add<ModeSwitcher>().With("single", single).With("list", list);

        // A list empties itself when it wakes, so it has to wake with the scene and not with the first offers.
        list.Active = true;
        return Kit.Column(
            Kit.Body("booster_shop_text").Wide(),
            single,
            list,
            Kit.Row(ShopObjects.Purse("coins"), ShopObjects.Purse("gems")),
            Wrapping().As(out shop.clickBg));
    }, width: Theme.BroadWindowWidth);

    /// <summary>
    /// Both the single card and the list's pattern take the title and close button from the same
    /// frame, so a change here reaches both layouts.
    /// </summary>
    private static SceneObject Offer(Frame frame)
    {
        var offer = new UIBoosterShopItem { itemTitle = frame.Title, closeBtn = frame.TakeClose() };
        var buy = Kit.PriceButton(out offer.itemBtn, out var price, out var currency).Pad(Theme.NarrowGap, 0).Wide()
            .With(offer.itemText = new() { Image = currency, Text = price, showHint = false });
        var video = Kit.VideoButton("bank_free", out offer.adsButton).Pad(Theme.NarrowGap, 0)
            .FontSize(Theme.CalloutSize).Wide();
        var card = Kit.Well(
                Kit.Art(null, 128).As(out offer.icon),
                Kit.Title().As(out offer.itemCountText),
                buy,
                video)
            .Pad(Theme.SmallGap, Theme.Gap);
        // Both buttons are in the card from the start; without this switcher they would stand one
        // under the other.
        offer.mode = card.Add<ModeSwitcher>().With("paid", buy).With("video", video);
        return card.With(offer);
    }

    private static SceneObject Wrapping()
    {
        // The clip below finds this art by the name "Gift", so the two must change together.
        var gift = Kit.Box(ShopObjects.Rays(400), Kit.Art("items/gift", 190).Named("Gift").At(Anchor.MiddleCenter))
            .Size(300);
        // The turning ends on two zero keys, so the gift rests upright for a moment before the
        // loop starts again.
        gift.Add<Animator>().With(new AnimationClip("Shake", 0.7f)
            .Rotate("Gift", [0, 9, -9, 6, 0, 0], Easing.easeInOutSine)
            .Scale("Gift", [1, 1.1f, 1], Easing.easeInOutSine)
            .Looping());
        var note = Kit.Column(gift, Kit.Heading("booster_shop_wrapping")).At(Anchor.MiddleCenter).Appearing();
        // A negative inset reaches a screen's width beyond the cover on each side, so clicks
        // outside the window are caught as well.
        var wholeScreen = Kit.Box().Fill(-Theme.ScreenSize.X).With<HitArea>();
        return Kit.Box(wholeScreen, note).Named("Wrapping").Fill(-Theme.Gap).On(Theme.Card).Hidden();
    }
}
