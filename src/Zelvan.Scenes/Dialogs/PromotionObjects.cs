/*
 * Assembles the promotion object, which carries a banner router, an offer wall and a third
 * component side by side, and the window that lists local offers. The window gets one row template
 * from OfferRow, whose controls are bound to fields of the row's component. The router's own
 * promotions come from Collection, one for each pack name.
 */
namespace Zelvan.Scenes;

/// <summary>The cross-promotion, with the game's own collections to advertise, and the local offer wall.</summary>
public static class PromotionObjects
{
    public static SceneObject Build() => new SceneObject("Promotion")
        .With(new BannerRouter
        {
            InstallRewards = [Item.Parse("10 gems")],
            ownPromos = [Collection("mandalas"), Collection("stained-glass")],
        })
        .With(new LocalOfferWall { offers = [new("offer_walk", 3), new("offer_tea", 5), new("offer_call", 8)] })
        .With<TapjoyZelvan>();

    public static SceneObject OffersWindow() => Kit.Window<LocalOffersWindow>("offers_title", window => Kit.Column(
        Kit.Caption("offers_notice").Wide(),
        Kit.Column().Gap(Theme.SmallGap).Wide().Listing(out window.list, OfferRow())));

    private static SceneObject OfferRow() => Kit.Row()
        .Made<LocalOfferRow>(row =>
        [
            Kit.Body().Align(Anchor.MiddleLeft).Wide().As(out row.title),
            Kit.PriceButton(out row.button, out row.amount, out row.currency),
        ])
        .On(Theme.Sand.WithAlpha(0.6f)).Pad(Theme.Gap, Theme.RowGap).Wide();

    /// <summary>
    /// The name must fit several lookups at once: "mandalas" gives the string promo_mandalas, the
    /// sprites promotion/mandalas-banner and promotion/mandalas-icon, and the pack of that name.
    /// Ownership is looked up at each call, and a null pack counts as not owned.
    /// </summary>
    private static OwnPromo Collection(string name) => new(
        name,
        $"promo_{name}",
        Sprites.Get($"promotion/{name}-banner"),
        Sprites.Get($"promotion/{name}-icon"),
        () => WindowBase.Open<UICollections>())
    {
        IsOwned = () => PlayerSVGs.Current.GetPack(PackDatabase.Instance[name]) is { IsPurchased: true },
    };
}
