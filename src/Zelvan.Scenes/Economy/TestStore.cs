/*
 * Puts the local store and its checkout card into the interface's overlay. The StoreCheckout
 * component is made first because the rest refers to it: LocalStore holds it, Card stores its
 * labels and buttons in it, and its overlay field keeps the shaded box around the card.
 */
namespace Zelvan.Scenes;

/// <summary>The local store with its confirmation, which stands where a platform would put its own.</summary>
public static class TestStore
{
    public static void AddTo(GuiRoot gui)
    {
        var store = Kit.Box().Named("Store").Fill().With<IAPStoreWrapper>().With(out StoreCheckout checkout);
        // The catalogue is fetched once, here, so the data manager must be able to supply it
        // before AddTo is called.
        store.Add(new LocalStore { catalogue = DataManager.Get<LocalStoreProducts>()!, checkout = checkout });
        // The shade fills the whole layer, while the card keeps its own width in the middle.
        checkout.overlay = Kit.Box(Card(checkout)).Named("Checkout").Fill().With(new Image { Color = Theme.Shade });
        gui.Overlay.Holding(store.Holding(checkout.overlay));
    }

    /// <summary>
    /// The icon and the texts of the product are left empty, to be filled through the checkout's
    /// fields; the remaining texts are fixed keys.
    /// </summary>
    private static SceneObject Card(StoreCheckout checkout) => Kit.Column(
            Kit.Title("store_title"),
            Kit.Well(Kit.Row(
                Kit.Art(null, 128).As(out checkout.icon),
                Kit.Column(
                    Kit.Heading().Align(Anchor.MiddleLeft).Wide().As(out checkout.title),
                    Kit.Caption().Align(Anchor.MiddleLeft).Wide().As(out checkout.description),
                    Kit.Heading().Align(Anchor.MiddleLeft).Wide().Tint(Theme.Teal).As(out checkout.price))
                    .Gap(Theme.TinyGap).Wide()).Wide()).Wide(),
            Kit.Body("store_notice").Wide(),
            Kit.Row(
                Kit.QuietButton("store_cancel", out checkout.cancelButton).Wide(),
                Kit.MainButton("store_buy", out checkout.buyButton).Wide()).Wide())
        .On(Theme.Card, Theme.WindowShape)
        .Pad(Theme.WindowPadding, Theme.WindowPadding)
        .Width(Theme.WindowWidth)
        .At(Anchor.MiddleCenter)
        .Appearing();
}
