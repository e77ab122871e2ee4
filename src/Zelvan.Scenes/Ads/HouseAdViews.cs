/*
 * Builds the house ad service as a full-size box on the overlay, with one hidden card panel inside
 * it. House gives the service its banner and its card, Card lays out the texts and the close
 * button, and Dial adds the countdown; the pieces are stored in the fields of HouseAds and
 * HouseCard as they are made.
 */
namespace Zelvan.Scenes;

/// <summary>The local mediation service, with the card that it shows in place of an ad.</summary>
public static class HouseAdViews
{
    /// <summary>Add it last: an ad covers everything.</summary>
    public static void AddTo(GuiRoot gui, Menu menu) => gui.Overlay.Holding(House(menu.Banner));

    private static SceneObject House(Graphic banner) => Kit.Box().Named("House ads").Fill().Made<HouseAds>(house =>
    {
        house.banner = banner;
        return [Kit.Panel(Theme.Shade, 0).Fill().Made<HouseCard>(card => [Card(card)]).As(out house.card).Hidden()];
    });

    /// <summary>
    /// The dial hangs 44 below the picture's lower edge, so the empty box after the picture keeps
    /// the title clear of it.
    /// </summary>
    private static SceneObject Card(HouseCard card) => Kit.Column(
            Kit.Box(
                    Kit.Picture("backdrops/seaside", Theme.CardRadius).Fill(),
                    Dial(card).At(Anchor.LowerCenter, 0, -44))
                .Height(250).Wide(),
            Kit.Box().Height(Theme.TagHeight),
            Kit.Title("house_title"),
            Kit.Body("house_text").Wide(),
            Kit.Label("house_reward").Tint(Theme.Teal).As(out card.rewardNote),
            Kit.Caption("house_about").Wide(),
            Kit.CloseButton(out card.close).At(Anchor.UpperRight, -34, -34))
        .On(Theme.Card, Theme.WindowShape)
        .Pad(new Padding(Theme.Gap, Theme.Gap, Theme.Gap, 30))
        .Gap(Theme.SmallGap)
        .Width(Theme.WindowWidth)
        .At(Anchor.MiddleCenter)
        .Appearing();

    /// <summary>
    /// The card-coloured disc lies over the radial fill and leaves only its rim in view, so the
    /// fill reads as a ring around the countdown.
    /// </summary>
    private static SceneObject Dial(HouseCard card)
    {
        card.dial = new() { Type = ImageType.Filled, FillMethod = FillMethod.Radial };
        return Kit.Box(
                Kit.Box().With(card.dial).On(Theme.Teal, RoundedShape.Pill).Fill(Theme.NarrowGap),
                Kit.Box().On(Theme.Card, RoundedShape.Pill).Fill(Theme.RowGap),
                Kit.Title().Fill().As(out card.countdown))
            .Size(96)
            .On(Theme.Card, RoundedShape.Pill);
    }
}
