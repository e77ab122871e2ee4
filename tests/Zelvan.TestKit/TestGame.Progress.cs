using Zelvan.Scenes;

namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    /// <summary>The menu of a returning player who has finished the first pictures, with videos ready.</summary>
    public static TestGame InMenuAfter(int pictures, Action<TestGame>? prepare = null)
    {
        var game = InMenu(prepare);
        if (pictures > 0)
        {
            game.SkipPictures(pictures);
        }

        game.AwaitVideo(AdsPlace.saveProgress);
        return game;
    }

    /// <summary>Counts the first pictures of the line as finished, and starts the game again.</summary>
    public void SkipPictures(int pictures)
    {
        PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).Take(pictures).ToList()
            .ForEach(image => image.SetDone());
        Player.Current.level = pictures;
        PassConversations();
        QuitAndReturn();
    }

    public void QuitAndReturn()
    {
        Restart();
        WaitUntilReady();
    }

    /// <summary>Lets wall time pass between two frames.</summary>
    public void Skip(long seconds)
    {
        Clock.AdjustTime(Clock.GetUtcNow().AddSeconds(seconds));
        Step();
    }

    /// <summary>Goes from the menu into a picture of the line, colours it and comes back with the reward.</summary>
    public void FinishLevel(string picture)
    {
        GameModeSwitcher.SelectLevel(Picture(picture));
        GameModeSwitcher.Play(showPreloader: false, null);
        WaitUntilReady();
        FinishPicture();
        Click(Language.Get("done_take"));
        WaitUntil(() => !GameModeSwitcher.IsGame);
        WaitUntilReady();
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
