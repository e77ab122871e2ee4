using Zelvan.Game;
using Zelvan.SDK;
using Zelvan.SDK.Ads;

namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    /// <summary>A returning player who has finished the first pictures of the line, in the menu with videos ready.</summary>
    public static TestGame InMenuAfter(int pictures, Action<TestGame>? prepare = null)
    {
        var game = InMenu(prepare);
        if (pictures > 0)
        {
            PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).Take(pictures).ToList()
                .ForEach(image => image.SetDone());
            Player.Current.level = pictures + 1;
            game.Restart();
            game.WaitUntilReady();
        }

        game.WaitUntil(() => AdsZelvan.RewardVideoReady(nameof(AdsPlace.saveProgress)));
        return game;
    }
}
