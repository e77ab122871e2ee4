namespace Zelvan.Shots;

/// <summary>The preloader, the toast and the house ads.</summary>
public sealed class ShellShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("preloader", () => new TestGame(withPreloader: true)) { Settle = 0.5f },
        new("toast", () => new TestGame(), game => { game.Wait(1); MainUIController.ShowOutOfAds(); }),
        new("video", () => new TestGame(), game =>
        {
            game.WaitUntil(() => AdsZelvan.RewardVideoReady(nameof(AdsPlace.saveProgress)));
            MainUIController.OfferVideo(AdsPlace.saveProgress, _ => { });
        }),
    ];
}
