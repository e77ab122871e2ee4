/*
 * Builds two views of a promotion, a wide banner for a window and a square icon for the HUD. In
 * both, the button component is created first, Picture and the layout calls fill its fields, and
 * it is then attached to the object that shows it, together with a GifSprite.
 */
namespace Zelvan.Scenes;

/// <summary>The banner and the icon of whatever is being promoted.</summary>
public static class PromotionViews
{
    private const float BannerWidth = 548;
    private const float BannerHeight = 280;

    /// <summary>A window's banner between its arrows, as wide as the inside of a window of the usual width.</summary>
    public static SceneObject Banner(BannerRouterWindow window)
    {
        // The window and the card below hold this same object, so the labels, reward list and
        // picture bound to it here are the ones that the window reaches through bannerButton.
        var button = window.bannerButton = new BannerButton { maxRewardsListed = 2 };
        var caption = Kit.Row(
                Kit.Label().Align(Anchor.MiddleLeft).Wide().As(out button.text),
                Kit.Row().Gap(Theme.SmallGap).Listing(out button.rewardsList, ItemViews.Inline(out IconPrefab _, 36)),
                Kit.Label("promo_look").FontSize(Theme.CaptionSize).Tint(Theme.Teal).As(out button.noRewardMode))
            .Pad(Theme.Gap, 0).Height(Theme.PillHeight).Wide();
        var card = Kit.Column(Picture(button, Theme.CardRadius - 6).Size(BannerWidth - 12, BannerHeight), caption)
            .Named("Banner").Gap(0).Pad(new Padding(Theme.NarrowGap, Theme.NarrowGap, Theme.NarrowGap, 0))
            .On(Theme.Light, Theme.CardShape)
            .With(button).With<GifSprite>().Appearing();
        return Kit.Column(
            card,
            Kit.IconButton("previous", out window.prevButton, Theme.IconButtonSize)
                .At(Anchor.MiddleLeft, -Theme.Gap, Theme.Margin),
            Kit.IconButton("next", out window.nextButton, Theme.IconButtonSize)
                .At(Anchor.MiddleRight, Theme.Gap, Theme.Margin)).Width(BannerWidth);
    }

    /// <summary>The HUD's icon, which takes no clicks while it is away.</summary>
    public static SceneObject Icon(float size = 96)
    {
        var button = new BannerRouterButton { firstShowDelay = 45, rotationPeriod = 12, delayPeriod = 120 };
        // One tween is used twice: the button keeps the reference, and the inner box carries the
        // component. Only that box therefore grows from zero, while the outer box keeps its size
        // and holds the button.
        button.scaler = new() { from = Vector3.Zero, duration = 0.4f, curve = Curve.From(Easing.easeOutBack) };
        var icon = Kit.Box(Picture(button, Theme.CardRadius - 5).Fill(Theme.NarrowGap)).Fill()
            .On(Theme.Card, Theme.CardShape);
        return Kit.Box(icon.With(button.scaler)).Named("Promotion").Size(size).With(button).With<GifSprite>();
    }

    /// <summary>
    /// Serves both views, since a BannerRouterButton is passed as a BannerButton. Each call
    /// replaces the button's img, so a button can have one picture.
    /// </summary>
    private static SceneObject Picture(BannerButton button, float radius) =>
        Kit.Box().Named("Picture").With(button.img = new RawImage { Radius = radius });
}
