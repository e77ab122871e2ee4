/*
 * Builds two scene objects: one with the video, interstitial and banner managers, whose settings
 * are filled from data files, and one with the reminders, whose settings stand here in code.
 */
namespace Zelvan.Scenes;

/// <summary>The managers of ads and reminders, tuned in content/data/ads.</summary>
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

    /// <summary>
    /// The evening message is given its time as a negative number of seconds: 19 hours become
    /// -68400.
    /// </summary>
    public static SceneObject Reminders() => new SceneObject("Reminders")
        .With(new PushNotifications
        {
            useSilentHours = true,
            dailyPushes = [new() { dayStart = 3, repeatCount = 2, repeatDivide = 4, text = "remind_quiet" }],
        })
        .With(new Notificator
        {
            messages = [new("", -(long)TimeSpan.FromHours(19).TotalSeconds, "remind_evening")],
            comingBackNotifLevels = [1, 2, 3, 4],
            comingBackTag = "remind_come_back",
        });
}
