/*
 * Shortens what tests do with a running game: static helpers read and set item counts and find
 * windows, while extension methods on TestGame open windows, restart, move the clock and answer
 * the store. Several wait a fixed time after acting, so that the game can react before the caller
 * looks.
 */
namespace Zelvan.Scenes.Tests;

/// <summary>What the tests of the shops do again and again.</summary>
internal static class Shopping
{
    public static double Owned(string item) => PlayerItems.Current.ItemCount(item);

    public static void Own(string item, double count)
    {
        var id = ItemDatabase.Instance[item]!.ID;
        // Clearing first makes count the new balance, not an addition to the old one.
        PlayerItems.Current.RemoveAll(id, null);
        PlayerItems.Current.AddItem(id, count, null, ProcessMethod.NoCheck, DisplayType.Hidden);
    }

    public static T Window<T>() where T : WindowBase => GUIManager.Instance.GetWindow<T>()!;

    extension(TestGame game)
    {
        public T Open<T>() where T : WindowBase
        {
            var window = GUIManager.Instance.OpenWindow<T>()!;
            game.Wait(0.5f);
            return window;
        }

        public void QuitAndReturn()
        {
            game.Restart();
            game.WaitUntilReady();
        }

        /// <summary>Lets wall time pass between two frames.</summary>
        public void Skip(long seconds)
        {
            // Negative seconds put the clock back. However long the jump, the game sees it in a
            // single step.
            game.Clock.AdjustTime(game.Clock.GetUtcNow().AddSeconds(seconds));
            game.Step();
        }

        public void AwaitVideo(AdsPlace place) => game.WaitUntil(() => AdsZelvan.RewardVideoReady(place.ToString()));

        public void SitThroughVideo() => game.Wait(4);

        public void AnswerStore(string caption)
        {
            // Gives the dialog time to come up before the click, as the second wait gives the
            // answer time to take effect.
            game.Wait(0.6f);
            game.Click(caption);
            game.Wait(0.6f);
        }
    }
}
