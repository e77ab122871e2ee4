/*
 * Covers the slot machine from its reward data to the window in which the reels turn. The first
 * spins follow a prepared list of coins, a picture and a brush; without it, a reward is drawn by
 * probability among those open at the player's level. Tests clear the list, or use up its first
 * entry with GiveReward, to reach the case they need. A new game holds three tickets, and a spin
 * costs one.
 */
namespace Zelvan.Scenes.Tests;

public class SlotMachineTests
{
    private static SlotMachineSettings Machine => SlotMachineSettings.Instance;

    [Fact]
    public void TheDataIsSoundAtEveryLevel()
    {
        using var game = TestGame.InMenu();
        Assert.True(Machine.ReelsItems.Count >= Machine.Rewards.Count);
        Assert.All(Machine.Rewards.SelectMany(reward => reward.WinCombinations), win =>
            Assert.Equal(Window<UISlotMachine>().reels.Length, win.combination.Length));
        while (Player.Current.level <= 25)
        {
            // The upper end of the last interval must be 1 at each level, so that the intervals
            // reach to the end of the range.
            Assert.Equal(1, Machine.Probabilities[^1].xt1, precision: 4);
            Player.Current.level++;
        }
    }

    [Fact]
    public void TheFirstSpinsWinCoinsAndAfterARestartAPicture()
    {
        using var game = TestGame.InMenu();
        var (coins, pictures) = (Owned("coins"), OpenGifts());
        var window = Window<UISlotMachine>();
        game.Click("Prizes");
        game.Wait(0.5f);
        Spin(game, window);
        Assert.Equal(["coins", "coins", "coins"], Symbols(window));
        Assert.Equal(("150", coins + 150, 2), (window.titleText.Value, Owned("coins"), Owned("spin")));

        // The restart between the spins shows that the place in the prepared list is saved.
        game.QuitAndReturn();
        window = game.Open<UISlotMachine>();
        Spin(game, window);
        Assert.Equal(["picture", "picture", "picture"], Symbols(window));
        game.QuitAndReturn();
        Assert.Equal(pictures + 1, OpenGifts());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    [InlineData(240)]
    public void TheReelsStopOnWhatIsPaidAtAnyFrameRate(int framesASecond)
    {
        using var game = TestGame.InMenu();
        // With the prepared rewards gone, the spins below are left to chance.
        Machine.preparedRewards.Clear();
        Machine.Probabilities.RemoveAt(Machine.Probabilities.Count - 1);
        var window = game.Open<UISlotMachine>();
        Array.ForEach(window.reels, reel => reel.stop_speed = Rng.Range(26, 100));
        game.FrameTime = 1f / framesASecond;
        for (var spin = 0; spin < 3; spin++)
        {
            var before = Machine.ReelsItems.ToDictionary(item => item.Name, item => Owned(item.Name));
            // Takes off the ticket for the spin, so that a won ticket still shows up as a gain.
            before["spin"]--;
            window.StartSpinning();
            game.WaitUntil(() => !window.IsSpinning, 60);

            var won = before.Keys.Single(item => Owned(item) > before[item]);
            // Two equal symbols are enough for coins; other prizes need all three.
            Assert.InRange(Symbols(window).Count(symbol => symbol == won), won == "coins" ? 2 : 3, 3);
            // Position 0 means that the symbol rests exactly in place, even at four frames a
            // second.
            Assert.All(window.reels, reel => Assert.Equal(0, reel.CurrentItem.PositionY));
        }
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(5, true)]
    [InlineData(2, false)]
    public void ASpinThatIsCutShortPaysOnce(float after, bool byQuitting)
    {
        using var game = TestGame.InMenu();
        var coins = Owned("coins");
        var window = game.Open<UISlotMachine>();
        game.Click(window.spinButton);
        game.Wait(after);
        // Escape, the close button and another click on the spin button must change nothing while
        // the reels turn.
        game.Press(Key.Escape);
        game.Click(window.closeButton);
        game.Click(window.spinButton);
        Assert.True(window is { IsOpened: true, IsSpinning: true });

        if (!byQuitting)
        {
            window.Close(_forced: true);
            // Leaves time for the spin to run out, in case the closed window would pay a second
            // time.
            game.Wait(12);
        }

        game.QuitAndReturn();
        Assert.Equal((coins + 150, 2), (Owned("coins"), Owned("spin")));
    }

    [Fact]
    public void APictureIsNotLostByQuittingWhileItSpins()
    {
        using var game = TestGame.InMenu();
        // Uses up the first prepared reward, the coins, so the next spin is the one that gives the
        // picture.
        Machine.GiveReward([]);
        game.Wait(4);
        game.Click(game.Open<UISlotMachine>().spinButton);

        game.QuitAndReturn();

        Assert.Equal((1, 2), (OpenGifts(), Owned("spin")));
    }

    [Fact]
    public void WithoutATicketAVideoBringsOne()
    {
        using var game = TestGame.InMenu();
        Own("spin", 0);
        game.AwaitVideo(AdsPlace.spin_uislot);
        var window = game.Open<UISlotMachine>();
        game.Click("Free ticket");
        game.SitThroughVideo();

        Assert.Equal((1, 0), (Owned("spin"), window.spinButtonModes.Mode));
        Assert.True(window.IsOpened && Window<SpinDropInterface>().IsOpened);
    }

    [Fact]
    public void ADrawBeyondTheIntervalsTakesTheLastOpenReward()
    {
        using var game = TestGame.InMenu();
        Machine.preparedRewards.Clear();
        // With probabilities of 0 no interval can hold the draw, which leaves the fallback. At
        // level 4 just the first two rewards are open, so index 1 is the last; at level 5 all are.
        Machine.Rewards.ForEach(reward => (reward.probability, reward.level) = (0, 5));
        Machine.Rewards[0].level = Machine.Rewards[1].level = 0;

        Player.Current.level = 4;
        Assert.Same(Machine.Rewards[1].WinCombination, Machine.GetNextCombination().combination);
        Player.Current.level = 5;
        Assert.Same(Machine.Rewards[^1].WinCombination, Machine.GetNextCombination().combination);
    }

    [Fact]
    public void EveryLoadStartsFromTheScenesScript()
    {
        using var game = TestGame.InMenu();
        Machine.GiveReward([]);
        var saved = Machine.OnSerialize(Player.Current);

        Machine.OnDeserialize(Player.Current, saved);
        // Loading twice must give the same list: the script's three entries less the one already
        // used. With nothing saved, all three are back.
        Machine.OnDeserialize(Player.Current, saved);
        Assert.Equal(["picture", "brush"], Machine.preparedRewards.Select(item => item.Name));
        Machine.OnDeserialize(Player.Current, null);
        Assert.Equal(3, Machine.preparedRewards.Count);
    }

    [Fact]
    public void AFreeReelAvoidsTheForbiddenSymbolsWhileAnyOtherIsLeft()
    {
        using var game = TestGame.InMenu();
        var reel = game.Open<UISlotMachine>().reels[0];
        Item[] all = [.. Machine.ReelsItems.Select(symbol => new Item(symbol, 1))];

        // The first argument, a symbol with a count of 0, is avoided too: with those in between
        // forbidden, the last one is left. When all are forbidden, the first still stays out.
        reel.StartSpinning(new(all[0].id, 0), all[1..^1]);
        Assert.Same(all[^1].Data, reel.targetItem);
        reel.StartSpinning(new(all[0].id, 0), all);
        Assert.Contains(reel.targetItem, Machine.ReelsItems[1..]);
    }

    private static void Spin(TestGame game, UISlotMachine window)
    {
        game.Click(window.spinButton);
        game.WaitUntil(() => !window.IsSpinning, 20);
    }

    private static string[] Symbols(UISlotMachine window) =>
        [.. window.reels.Select(reel => reel.CurrentItem.Item.Name)];

    private static int OpenGifts() =>
        PlayerSVGs.Current.SlotsPacks.SelectMany(pack => pack.Images).Count(image => image.Open);
}
