/*
 * Plays the colouring game from a first start to the end of its story in one long test, with
 * preloader and tutorials on. The test runs its steps in turn; they act through the ScriptedPlayer
 * and compare level, balances or painted counts with earlier readings or fixed numbers. They share
 * one game and profile, so order matters: later steps rely on the level, coins and pictures that
 * earlier ones left. Nights pass by advancing the game's clock.
 */
namespace Zelvan.Endurance.Tests;

public sealed class WholeGameTests : IDisposable
{
    private static readonly TimeSpan Overnight = TimeSpan.FromHours(20);

    private readonly TestGame game =
        new(withPreloader: true, withTutorials: true) { FrameTime = 1f / 20, ClicksMustLand = true };
    private readonly ScriptedPlayer player;

    /// <summary>
    /// Made here because a field initialiser cannot read game, another instance field.
    /// </summary>
    public WholeGameTests() => player = new(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerGetsToTheEndOfTheStoryInAFewEvenings()
    {
        LearnTheGame();
        ComeBackTomorrow();
        UseEveryBooster();
        WinAPicture();
        player.PlayUntil(level: 9);
        LeaveAPictureHalfDone();
        player.PlayUntil(level: 13);
        ComeBackTomorrow();
        ColourACollection();
        ComeBackTomorrow();
        player.PlayUntil(level: 24);
        ComeBackTomorrow();

        Assert.Equal(24, PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).Count(image => image.Done));
        Assert.All(DialogsDatabase.Instance.Entries, chat => Assert.True(ChatPlay.Opened(chat.Name).IsComplete));
        // Heard gathers over the whole run, restarts included, so a line told again after a
        // restart fails here.
        Assert.Single(player.Heard, line => line.Contains("Excuse me!", StringComparison.Ordinal));
        Assert.Single(player.Heard, line => line.Contains("going out for buns", StringComparison.Ordinal));
        Assert.InRange(player.Interruptions.Count, 1, 8);
        game.Click("Play");
        Assert.True(game.Shows("coloured every level"));
    }

    private void LearnTheGame()
    {
        player.AwaitStart();
        player.PlayUntil(level: 5);

        Assert.All(Tutorial.Existing, lesson => Assert.Equal(1, Tutorials.PlayCount(lesson)));
        Assert.Empty(player.Interruptions);
    }

    private void ComeBackTomorrow()
    {
        var before = Fortune();
        player.QuitFromMenu();
        player.ComeBackAfter(Overnight);

        // ComeBackAfter settles whatever comes up before the second reading, so coins or gems
        // gained on the return would fail this too.
        Assert.Equal(before, Fortune());

        static (int, double, double) Fortune() => (Player.Current.level, Owned("coins"), Owned("gems"));
    }

    private void UseEveryBooster()
    {
        player.StartNextPicture();
        foreach (var booster in new[] { BoostActions.Bomb, BoostActions.Brush, BoostActions.Fill })
        {
            var (item, painted) = (game.Booster(booster).item.Name, game.PaintedCount);
            var owned = Owned(item);
            player.Use(booster);
            Assert.Equal(owned - 1, Owned(item));
            Assert.True(game.PaintedCount > painted, $"The {item} painted nothing");
        }

        // Seeks are used up first, so that the restock below must bring the count from 0 to
        // exactly 3.
        while (Owned("seek") > 0)
        {
            var owned = Owned("seek");
            player.Use(BoostActions.Seek);
            player.Paint(fragments: 1);
            Assert.Equal(owned - 1, Owned("seek"));
        }

        var coins = Owned("coins");
        player.Restock(BoostActions.Seek);
        Assert.Equal((3, coins - 50), (Owned("seek"), Owned("coins")));

        coins = Owned("coins");
        player.FinishPicture(leaveBy: "Double it");
        Assert.Equal(coins + 2 * 100, Owned("coins"));
    }

    private void WinAPicture()
    {
        player.SpinForAPicture();
        player.FinishPicture(leaveBy: "Done");

        Assert.Single(PlayerSVGs.Current.SlotsPacks.SelectMany(pack => pack.Images), image => image.Done);
    }

    private void LeaveAPictureHalfDone()
    {
        player.StartNextPicture();
        player.Paint(fragments: 20);
        player.SaveAndLeave();
        ComeBackTomorrow();
        player.StartNextPicture("Continue");
        Assert.Equal(("fox", 20), (GameModeSwitcher.currentSVG!.Name, game.PaintedCount));

        game.Resize(720, 1280);
        game.WaitUntilReady();
        player.Paint(fragments: 10);
        game.Wait(1);
        // This time the game restarts with the picture still open and no "Save and leave", so 20 +
        // 10 = 30 fragments must have been kept without it.
        player.ComeBackAfter(TimeSpan.FromMinutes(5));
        player.StartNextPicture("Continue");
        Assert.Equal(("fox", 30), (GameModeSwitcher.currentSVG!.Name, game.PaintedCount));

        game.Clock.Advance(TimeSpan.FromHours(1));
        player.FinishPicture();
        // Respond stores the level along with the window's name, so a card that came up at another
        // level does not count.
        Assert.Contains((10, nameof(HouseCard)), player.Interruptions);
    }

    private void ColourACollection()
    {
        var coins = Owned("coins");
        player.BuyInShop("coins_medium");
        player.BuyCollection("mandalas");
        // With 500 coins before, 1900 follow the purchase and 1500 remain after the collection.
        Assert.Equal(coins + 1800 - 400, Owned("coins"));

        foreach (var picture in PackDatabase.Instance["mandalas"]!.Images)
        {
            player.StartFromCollection("mandalas", picture.Name);
            player.FinishPicture(leaveBy: "Done");
            Assert.True(game.Picture(picture.Name).Done);
        }

        // The level is still the 13 that PlayUntil reached, so pictures from a collection must not
        // raise it.
        Assert.Equal(13, Player.Current.level);
    }
}
