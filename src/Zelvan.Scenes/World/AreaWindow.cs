/*
 * Lays out four state panels in one column with the reward row below them, and hands the parts
 * that change to the UIAreaWindow through out parameters and As. No state is picked here: the
 * panels are only stored in locked, offer, timing and ready. The reward row sits outside all four,
 * so hiding a panel leaves it in place.
 */
namespace Zelvan.Scenes;

/// <summary>The window of a plot not yet opened: its reason, or its price, timer and reward.</summary>
public static class AreaWindow
{
    public static SceneObject Window() => Kit.Window<UIAreaWindow>("", (window, frame) =>
    {
        window.title = frame.Title;
        return Kit.Column(
                Locked(window),
                Offer(window),
                Timing(window),
                Ready(window),
                Kit.Row(Kit.Caption("area_reward"), Kit.Counter(out window.rewardIcon, out window.rewardCount))
                    .Gap(Theme.SmallGap))
            .Gap(Theme.Gap);
    });

    private static SceneObject Locked(UIAreaWindow window) =>
        Kit.Column(Sign("lock", Theme.Ink), Kit.Body().As(out window.reason))
            .Named("Locked").Gap(Theme.Gap).Wide().As(out window.locked);

    /// <summary>
    /// The coin's picture is set here, but the icon is also kept as priceIcon. priceCount and
    /// buyPrice are one and the same label, so a text written through either replaces the other.
    /// </summary>
    private static SceneObject Offer(UIAreaWindow window)
    {
        var buy = Kit.PriceButton(out window.buy, out window.buyPrice, out var coin);
        coin.Sprite = Sprites.Get("items/coins");
        window.priceIcon = coin;
        window.priceCount = window.buyPrice;
        return Kit.Column(
                Sign(),
                Kit.Row(Kit.Icon("clock").Tint(Theme.SoftInk), Kit.Body().As(out window.duration)).Gap(Theme.SmallGap),
                buy.Named("Buy"))
            .Named("Offer").Gap(Theme.Gap).As(out window.offer);
    }

    /// <summary>
    /// Unlike the coin of the offer, the gem icon is not handed to the window, so its picture is
    /// settled here.
    /// </summary>
    private static SceneObject Timing(UIAreaWindow window)
    {
        var speedUp = Kit.PriceButton(out window.speedUp, out window.speedUpPrice, out var gem);
        gem.Sprite = Sprites.Get("items/gems");
        return Kit.Column(
                Kit.Art("village/area-works", 156, 132),
                Kit.Caption("area_building"),
                Kit.Row(Kit.ProgressBar(out window.timeFill), Kit.Label().As(out window.timeLeft)).Gap(Theme.RowGap).Wide(),
                Kit.Row(Kit.QuietButton("area_help", out window.help), speedUp.Named("Speed up")).Gap(Theme.Gap))
            .Named("Timing").Gap(Theme.Gap).Wide().As(out window.timing);
    }

    private static SceneObject Ready(UIAreaWindow window) =>
        Kit.Column(Sign("check", Theme.Teal), Kit.Body("area_ready"), Kit.MainButton("area_open", out window.openArea))
            .Named("Ready").Gap(Theme.Gap).As(out window.ready);

    // The plot's sign, with a mark on its board for a state that the price does not tell.
    private static SceneObject Sign(string? mark = null, Color tint = default)
    {
        var sign = Kit.Art("village/area-sign", 120, 132);
        // Without a mark the bare sign is returned and the tint goes unused; a caller that gives a
        // mark should give its tint too.
        return mark is null ? sign : sign.Holding(Kit.Icon(mark, Theme.IconSize).Tint(tint).At(Anchor.UpperCenter, 0, -19));
    }
}
