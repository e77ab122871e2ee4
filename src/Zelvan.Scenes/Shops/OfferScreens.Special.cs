/*
 * Builds the special offer's window and the menu button that opens it. One window serves every
 * entry of Sales: for each, SpecialOffer adds a mode that swaps the title, the picture and the row
 * of extra items. Extras reads those items from the BonusManager while the window is being built,
 * so the bonus data must be loaded by then.
 */
namespace Zelvan.Scenes;

public static partial class OfferScreens
{
    /// <summary>
    /// Tag is the window's mode, Bonus the id of a BonusAddItemsPack and the end of the title's
    /// key, Art the picture. "starter_sale", for one, shows the pack "starter" under the title
    /// "good_starter" with "items/gift". A new sale needs all three to exist.
    /// </summary>
    private static readonly (string Tag, string Bonus, string Art)[] Sales =
        [("starter_sale", "starter", "items/gift"), ("studio_sale", "studio", "items/studio")];

    /// <summary>The menu's button, which shows itself while an offer runs.</summary>
    public static SceneObject SpecialOfferButton()
    {
        var medal = Menu.Opening<UISuperOfferInterface, UISpecialOfferButton>(
            Menu.Medal("items/sale", "", out _), out var offer);
        // The pulse runs once and falls back to the empty "Rest" clip, so each further pulse has
        // to be played anew.
        offer.animator = medal.As(out offer.Timer).Add<Animator>().With(
            new AnimationClip("Rest"),
            new AnimationClip("pulse", 1.2f)
                .Rotate($"{Menu.Face}/Art", [0, 10, -10, 7, -4, 0], Easing.easeInOutSine)
                .Scale($"{Menu.Face}/Art", [1, 1.2f, 1], Easing.easeInOutSine)
                .Then("Rest"));
        return medal.Named("Special offer");
    }

    public static SceneObject SpecialOffer() => Kit.Window<UISuperOfferInterface>("offer_title", (window, frame) =>
    {
        (window.discountLocale, window.closeButton) = ("offer_discount", frame.TakeClose());
        var name = Kit.Heading().Tint(Theme.Teal).As(out Text title);
        var showcase = Showcase(Kit.Art(null, 170).As(out Image art)).Holding(Discount(out window.discountText));
        // Only the count of this chip is given to the window, while its icon stays that of coins.
        // A pack's first entry is therefore expected to be coins.
        var contents = Kit.Row(Chip(Item.Parse("1 coins"), out window.countText)).Gap(Theme.SmallGap);
        window.modes = window.SceneObject.Add<ModeSwitcher>();
        // The extras of all sales are put into the same row; each mode names its own, so that just
        // one set shows at a time.
        foreach (var (tag, good, picture) in Sales)
        {
            var extras = Extras(good);
            contents.Holding(extras);
            window.modes.With(
                tag, extras, Switch.Text(title, $"good_{good}"), Switch.Sprite(art, Sprites.Get(picture)));
        }

        return ClearOfPlay(
            Kit.Column(name, showcase),
            Kit.Column(
                contents,
                Countdown("offer_ends", out window.slider),
                Kit.Row(
                    StruckOut(Kit.Label().Tint(Theme.SoftInk)).As(out window.oldPrice),
                    Kit.MainButton("", out window.buyButton).Wide().As(out window.newPrice)).Wide()));
    }, OfferWidth);

    // The window writes the count of the first item itself.
    private static SceneObject Extras(string bonus)
    {
        // First throws when no pack has this id, so a wrong id in Sales shows up as soon as the
        // window is built.
        var pack = DataManager.Get<BonusManager>()!.bonusList
            .OfType<BonusAddItemsPack>().First(each => each.id == bonus);
        // The first entry already has its chip in SpecialOffer. A pack of three entries gives two
        // chips here, and a pack of one gives an empty row.
        return Kit.Row([.. pack.list.Skip(1).Select(entry => Chip(entry.Item, out _))]).Gap(Theme.SmallGap);
    }

    private static SceneObject Chip(Item item, out Text count) => Kit.Row(
            Kit.Art(null, 52).Set<Image>(icon => icon.Sprite = item.Icon),
            Kit.Label().Says(item.Label).As(out count))
        .Gap(Theme.NarrowGap).Pad(Theme.RowGap, 0).Height(76).On(Theme.Sand.WithAlpha(0.6f), Theme.SmallRadius);

    private static SceneObject Discount(out Text text) => Kit.Row(Kit.Heading().Tint(Theme.Light).As(out text))
        .Size(124, 60).On(Theme.Accent, RoundedShape.Pill).At(Anchor.MiddleCenter, 160, 40).Turned(10);

    /// <summary>
    /// The line spans the text at half its height and has no height of its own; the negative
    /// margins make it 1 + 2 = 3 units thick and let it stick out 3 at each end.
    /// </summary>
    private static SceneObject StruckOut(SceneObject text) =>
        text.Holding(Kit.Panel(Theme.Accent, 1).Span(new(0, 0.5f), new(1, 0.5f), new(-3, -3, -1, -2)));
}
