namespace Zelvan.Scenes;

/// <summary>The windows that come with an offer of their own accord.</summary>
public static partial class OfferScreens
{
    internal const string Club = "club";

    private const float OfferWidth = 1160;

    public static SceneObject AdsOff() => Kit.Window<UISpecialAdsOffOffer>("ads_off_title", (window, frame) =>
    {
        (window.level, window.closeButton) = (7, frame.TakeClose());

        // The first interstitial explains its gift in a dialog, once only, and this window would close it unread.
        window.CanOpen += () => !GUIManager.Instance.IsWindowOpened<UIDialog>();
        return Kit.Column(
            Showcase(Kit.Art("items/no_ads", 170)),
            Kit.Body("ads_off_text").Wide(),
            Kit.MainButton("ads_off_shop", out window.removeAdButton, "shop").Wide());
    });

    public static SceneObject Subscription() => Kit.Window<UISubscribtion>("good_club", (window, frame) =>
    {
        (window.subscribtionBundle, window.level, window.closeButton) = (Club, 19, frame.TakeClose());
        (window.subscribeTag, window.descriptionTag) = ("club_subscribe", "club_description");
        var member = Kit.Column(
            Countdown("club_ends", out window.timer),
            Kit.QuietButton("club_manage", out window.unsubscribeButton).Wide()).Wide();
        window.modeSwitcher = window.SceneObject.Add<ModeSwitcher>().With("guest").With("member", member);
        return ClearOfPlay(
            Kit.Well(Perk("seek"), Perk("brush"), Perk("fill")),
            Kit.Column(
                Kit.Row(
                    Kit.Art("items/club", 120),
                    Kit.Body().Align(Anchor.MiddleLeft).Wide().As(out window.descriptionText)).Wide(),
                Kit.MainButton("", out window.subscribeButton).Wide().As(out window.subscribeText),
                member));
    }, OfferWidth);

    public static SceneObject Promotion() => Kit.Window<UIPromotionWindow>("promotion_title", (window, frame) =>
    {
        window.closeBtn = frame.TakeClose();
        var text = Kit.Body().Wide().As(out Text words);
        window.ViewModes = text.Add<ModeSwitcher>()
            .With(BannerRouterWindow.HasBannerMode, Switch.Text(words, "promotion_text"))
            .With(BannerRouterWindow.NoBannerMode, Switch.Text(words, "promotion_none"));
        return Kit.Column(text, PromotionViews.Banner(window));
    });

    // An offer comes unasked, maybe under a click meant for Play: side by side, its halves end above that button.
    private static SceneObject ClearOfPlay(SceneObject goods, SceneObject purchase) =>
        Kit.RowOrColumn(goods.Wide(), purchase.Wide());

    private static SceneObject Perk(string item) => Kit.Row(
        Kit.Art($"items/{item}", 56),
        Kit.Body($"club_{item}_info").FontSize(Theme.CalloutSize).Align(Anchor.MiddleLeft).Wide()).Wide();

    private static SceneObject Showcase(SceneObject art) =>
        Kit.Box(ShopObjects.Rays(270), art.At(Anchor.MiddleCenter)).Height(200).Wide();

    private static SceneObject Countdown(string key, out UITimeSlider slider)
    {
        var bar = Kit.ValueBar(out slider).Holding(Kit.Caption(key).OneLine().As(out Text caption));
        caption.Transform.MoveToFirst();

        // The bar fills as the time runs out, so its fill is the time gone, in the track's colour, and the rest teal.
        var fill = ((FillSlider)slider.Slider!).fillImage;
        (fill.Color, fill.Transform.Parent!.SceneObject.Require<Image>().Color) = (Theme.Line, Theme.Teal);
        return bar;
    }
}
