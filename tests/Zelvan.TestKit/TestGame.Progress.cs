using Zelvan.Game;
using Zelvan.Scenes;
using Zelvan.SDK;
using Zelvan.SDK.Ads;
using Zelvan.SDK.Quests;

namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    /// <summary>The menu of a returning player who has finished the first pictures, with videos ready.</summary>
    public static TestGame InMenuAfter(int pictures, Action<TestGame>? prepare = null)
    {
        var game = InMenu(prepare);
        if (pictures > 0)
        {
            PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).Take(pictures).ToList()
                .ForEach(image => image.SetDone());
            Player.Current.level = pictures + 1;
            PassConversations();
            game.Restart();
            game.WaitUntilReady();
        }

        game.WaitUntil(() => AdsZelvan.RewardVideoReady(nameof(AdsPlace.saveProgress)));
        return game;
    }

    // A returning player has seen them, and they would cover the menu.
    private static void PassConversations()
    {
        var quests = QuestManager.Current;
        while (quests.QuestGroups[0].GetCurrents() is [{ Active.currentStage: WaitForQuietMenu } waiting])
        {
            quests.MarkComplete(waiting.OwnerQuest);
        }
    }
}
