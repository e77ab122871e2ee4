namespace Zelvan.Scenes;

/// <summary>The managers of ads and reminders, tuned in content/data/ads, and the house ads' looks.</summary>
public static class AdObjects
{
    public static SceneObject Managers()
    {
        var ads = new SceneObject("Ads");
        Resources.Fill(ads.Add<AdsZelvan>(), "ads/videos");
        Resources.Fill(ads.Add<InterstitialsZelvan>(), "ads/interstitials");
        Resources.Fill(ads.Add<BannersZelvan>(), "ads/banners");
        return ads.With(new InterstitialReward { rewardItems = [Item.Parse("2 gems")] });
    }

    public static SceneObject Reminders() => new SceneObject("Reminders")
        .With(new PushNotifications
        {
            useSilentHours = true,
            dailyPushes = [new() { dayStart = 3, repeatCount = 2, repeatDivide = 4, text = "remind_quiet" }],
        })
        .With(new Notificator
        {
            messages = [new("", -(long)TimeSpan.FromHours(19).TotalSeconds, "remind_evening")],
            comingBackNotifLevels = [2, 3, 4, 5],
            comingBackTag = "remind_come_back",
        });

    /// <summary>Adds the local mediation service with its card, which belongs above everything else.</summary>
    public static void AddTo(GuiRoot gui, Menu menu) => gui.Overlay.Holding(House(menu.Banner));

    private static SceneObject House(Graphic banner) => Kit.Box().Named("House ads").Fill().Made<HouseAds>(house =>
    {
        house.banner = banner;
        return [Kit.Panel(Theme.Shade, 0).Fill().Made<HouseCard>(card => [Card(card)]).As(out house.card).Hidden()];
    });

    private static SceneObject Card(HouseCard card) => Kit.Column(
            Kit.Box(
                    Kit.Picture("backdrops/seaside", Theme.CardRadius).Fill(),
                    Dial(card).At(Anchor.LowerCenter, 0, -44))
                .Height(250).Wide(),
            Kit.Box().Height(36),
            Kit.Title("house_title"),
            Kit.Body("house_text").Wide(),
            Kit.Label("house_reward").Tint(Theme.Teal).As(out card.rewardNote),
            Kit.Caption("house_about").Wide(),
            Kit.CloseButton(out card.close).At(Anchor.UpperRight, -34, -34))
        .On(Theme.Card, Theme.WindowShape)
        .Pad(new Padding(22, 22, 22, 30))
        .Gap(Theme.SmallGap)
        .Width(Theme.WindowWidth)
        .At(Anchor.MiddleCenter)
        .Appearing();

    private static SceneObject Dial(HouseCard card)
    {
        card.dial = new() { Type = ImageType.Filled, FillMethod = FillMethod.Radial };
        return Kit.Box(
                Kit.Box().With(card.dial).On(Theme.Teal, RoundedShape.Pill).Fill(6),
                Kit.Box().On(Theme.Card, RoundedShape.Pill).Fill(15),
                Kit.Title().Fill().As(out card.countdown))
            .Size(96)
            .On(Theme.Card, RoundedShape.Pill);
    }
}
