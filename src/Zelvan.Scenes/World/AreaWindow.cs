namespace Zelvan.Scenes;

/// <summary>The window of a plot not yet opened: its reason, or its price, timer and reward.</summary>
public static class AreaWindow
{
    public static SceneObject Window() => Kit.Window<UIAreaWindow>("", (window, frame) =>
    {
        window.title = frame.Title;
        return Kit.Column(
                Kit.Art("village/area-sign", 120, 132),
                Locked(window),
                Offer(window),
                Timing(window),
                Ready(window),
                Kit.Row(Kit.Caption("area_reward"), Kit.Counter(out window.rewardIcon, out window.rewardCount))
                    .Gap(Theme.SmallGap))
            .Gap(Theme.Gap);
    });

    private static SceneObject Locked(UIAreaWindow window) =>
        Kit.Column(Kit.Body().As(out window.reason)).Named("Locked").Wide().As(out window.locked);

    private static SceneObject Offer(UIAreaWindow window)
    {
        var buy = Kit.PriceButton(out window.buy, out window.buyPrice, out var coin);
        coin.Sprite = Sprites.Get("items/coins");
        window.priceIcon = coin;
        window.priceCount = window.buyPrice;
        return Kit.Column(
                Kit.Row(Kit.Icon("clock").Tint(Theme.SoftInk), Kit.Body().As(out window.duration)).Gap(10),
                buy.Named("Buy"))
            .Named("Offer").Gap(Theme.Gap).As(out window.offer);
    }

    private static SceneObject Timing(UIAreaWindow window)
    {
        var speedUp = Kit.PriceButton(out window.speedUp, out window.speedUpPrice, out var gem);
        gem.Sprite = Sprites.Get("items/gems");
        return Kit.Column(
                Kit.Caption("area_building"),
                Kit.Row(Kit.ProgressBar(out window.timeFill), Kit.Label().As(out window.timeLeft)).Gap(14).Wide(),
                Kit.Row(Kit.QuietButton("area_help", out window.help), speedUp.Named("Speed up")).Gap(Theme.Gap))
            .Named("Timing").Gap(Theme.Gap).Wide().As(out window.timing);
    }

    private static SceneObject Ready(UIAreaWindow window) =>
        Kit.Column(Kit.Body("area_ready"), Kit.MainButton("area_open", out window.openArea))
            .Named("Ready").Gap(Theme.Gap).As(out window.ready);
}
