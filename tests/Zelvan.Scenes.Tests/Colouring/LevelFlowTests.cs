/*
 * Plays the whole game through TestGame to check the way from the menu into a picture and back:
 * starting, finishing, reward, restart, reset and refusal of bad picture data. A test brings the
 * game to a state, acts by clicks or by calls on GameModeSwitcher, lets time pass with a wait
 * method, and then compares level, item counts and mode flags. GameModeSwitcher, Player.Current,
 * PlayerSVGs.Current and Payment are static state that game and test share. Counts of coins and
 * paint are therefore read before the action and compared as differences.
 */
namespace Zelvan.Scenes.Tests;

public class LevelFlowTests
{
    [Fact]
    public void ANewPlayerColoursTheFirstPictureIsRewardedAndFindsItDoneAfterARestart()
    {
        using var game = new TestGame();
        game.WaitUntilReady();
        Assert.Equal("tulip", GameModeSwitcher.currentSVG!.Name);
        // Read while the tulip is already the current picture, so the 50 coins and 2 paint
        // expected later cover finishing and collecting alone.
        var (coins, paint) = (Owned("coins"), Owned("paint"));

        game.FinishPicture();
        game.Click("Collect");
        game.WaitUntilReady();
        Assert.False(GameModeSwitcher.IsGame);
        // Everything asserted after this call is read from the restarted game, so it holds only if
        // level, items and the done mark were stored. The snail coming next shows that the tulip
        // counts as done.
        game.QuitAndReturn();

        Assert.False(GameModeSwitcher.IsGame);
        Assert.Equal((1, coins + 50, paint + 2), (Player.Current.level, Owned("coins"), Owned("paint")));
        Assert.Equal("snail", PlayerSVGs.Current.GetImage()!.Name);
        Assert.True(File.Exists(ImageHolder.FileName("tulip")));
    }

    // A first screen made in the open showed its palette, boosters, back button and the lesson's arrow through the
    // fading preloader, as if they lay over it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheFirstPictureComesFromBehindTheCurtainAfterThePreloader(int width, int height)
    {
        // The hook is set before the game is constructed, so the preloader already runs at this
        // size. It is static and would outlive this test, hence the reset in the finally block.
        TestGame.PrepareEvery = _ => Screen.Resize(width, height);
        try
        {
            using var game = new TestGame(withPreloader: true, withTutorials: true);
            var faded = 0;
            while (SceneTree.Find<Preloader>() is { } preloader)
            {
                if (preloader.AlphaCanvas.Alpha < 1)
                {
                    Assert.Empty(game.ShownThroughPreloader());
                    faded++;
                }

                game.Step(2);
            }

            // The lower bound proves that the check for emptiness really ran during a fade; had
            // the preloader vanished at once, the loop would have ended without checking anything.
            Assert.InRange(faded, 10, 60);
            game.WaitUntilReady();
            Assert.True(GameModeSwitcher.IsGame);
        }
        finally
        {
            TestGame.PrepareEvery = null;
        }
    }

    [Fact]
    public void RequestsDuringTheCurtainAreIgnored()
    {
        using var game = TestGame.InMenu();
        // The time of opening stays 0 if the event never fires, which then fails the comparison
        // with 3 seconds below.
        var (paint, began, opened) = (Owned("paint"), Time.Now, 0f);
        GameModeSwitcher.OnPreloaderEnd += () => opened = Time.Now - began;

        GameModeSwitcher.PlayCurrent(true);
        // The curtain takes about 3 seconds, so after 2.5 the snail is asked for while it is still
        // under way. The tulip must stay current and only one paint may be gone.
        game.Wait(2.5f);
        GameModeSwitcher.Play(game.Picture("snail"), null);
        Assert.False(GameModeSwitcher.IsGame);
        game.WaitUntilReady();

        Assert.Equal(("tulip", paint - 1), (GameModeSwitcher.currentSVG!.Name, Owned("paint")));
        Assert.Equal(3, opened, 0.1f);
        Assert.True(GameModeSwitcher.IsGame);
    }

    // On the way to levels 7 and 8 a first click on Play was once seen to do nothing.
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void PlayAnswersTheFirstClickOnceTheMenuIsBack(int level)
    {
        using var game = TestGame.InMenuAfter(level);
        game.ClicksMustLand = true;
        GameModeSwitcher.PlayCurrent(true);
        game.WaitUntilReady();
        game.FinishPicture();
        game.Click("Collect");

        // Waits on the two flags themselves, so that the click follows as soon as both are down; a
        // longer wait could hide a first click that gets lost.
        game.WaitUntil(() => !GameModeSwitcher.IsGame && !GameModeSwitcher.IsPreload);
        var play = SceneTree.Find<UIPlayButton>()!.playBtn;
        var next = PlayerSVGs.Current.GetImage()!.Name;
        game.Click(game.ScreenPoint(play));
        game.Wait(0.1f);

        Assert.Equal(next, GameModeSwitcher.currentSVG!.Name);
        Assert.True(GameModeSwitcher.IsPreload);
        game.WaitUntilReady();
        Assert.True(GameModeSwitcher.IsGame);
    }

    [Fact]
    public void AMissingPictureCostsNothingAndIsReported()
    {
        // Renaming the catalogue's first picture gives the line a next picture that cannot be
        // loaded. The expected error is recognised by the same name.
        using var game = TestGame.InMenu(_ => PackDatabase.Instance.First()!.Images[0].Name = "nowhere");
        var paint = Owned("paint");
        game.ExpectError("nowhere");

        GameModeSwitcher.PlayCurrent(true);
        game.Wait(0.5f);

        Assert.Equal((paint, false), (Owned("paint"), GameModeSwitcher.IsPreload));
        Assert.True(game.Shows("could not be loaded"));
    }

    /// <summary>
    /// The cases are, in order: JSON that breaks off, a colour entry that is a bare number,
    /// triangles that index an empty vertex list, a picture without nodes, and one without its
    /// leading w, h and p.
    /// </summary>
    [Theory]
    [InlineData("""{"w": 1024, "h": 7""")]
    [InlineData("""{"w": 1024, "h": 768, "p": 100, "colors": [3]}""")]
    [InlineData("""{"w": 1024, "h": 768, "p": 100, "nodes": [{"mesh": {"vert": [], "trs": [0, 1, 2]}}]}""")]
    [InlineData("""{"w": 1024, "h": 768, "p": 100}""")]
    [InlineData("""{"nodes": [{"mesh": {"vert": ["0:0", "1:0", "0:1"], "trs": [0, 1, 2]}}]}""")]
    public void AMalformedPictureCostsNothingAndLeavesThePlayerInTheMenu(string text)
    {
        using var game = TestGame.InMenu();
        var (paint, content) = (Owned("paint"), Application.ContentFolder);
        AtomicFile.Write(Path.Combine(game.DataFolder, "svg", "tulip.json"), System.Text.Encoding.UTF8.GetBytes(text));
        game.ExpectError("tulip");

        // The content folder is static, so it points at the damaged tulip only for the length of
        // this call. That suffices because the picture is read within PlayCurrent; a later read
        // would find the good file again.
        Application.ContentFolder = game.DataFolder;
        GameModeSwitcher.PlayCurrent(true);
        Application.ContentFolder = content;
        game.Wait(0.5f);

        Assert.Equal((paint, false), (Owned("paint"), GameModeSwitcher.IsPreload));
        Assert.True(game.Shows("could not be loaded"));
    }

    [Fact]
    public void APictureColouredAgainPromisesNoReward()
    {
        using var game = TestGame.InPicture("three-colours");
        // The same text object is examined after both finishes: it is active the first time and
        // must be inactive after the second, when the level also stays at 1.
        var reward = Window<DoneWindow>().rewardText;
        game.FinishPicture();
        Assert.True(reward.IsActiveAndEnabled);

        GameModeSwitcher.Play(game.Picture("three-colours"), null);
        game.WaitUntilReady();
        game.FinishPicture();

        Assert.Equal((1, false), (Player.Current.level, reward.IsActiveAndEnabled));
    }

    [Fact]
    public void AFinishedLineStartsNothing()
    {
        using var game = TestGame.InMenu();
        // Marking a picture done moves GetImage on to the next one, and null ends the loop. The 24
        // pictures of the line raise the level to 24.
        while (PlayerSVGs.Current.GetImage() is { } next)
        {
            PlayerSVGs.Current.SetImageDone(next, lvlUp: true);
        }

        Assert.False(GameModeSwitcher.PlayCurrent(true));
        Assert.Equal((24, false), (Player.Current.level, GameModeSwitcher.IsPreload));
    }

    /// <summary>
    /// With 0 paint the fragment stays painted and the bank is asked for once; with 1 paint the
    /// picture is cleared, the paint is spent and the bank is not asked. Both cases end with 0
    /// paint, and 1 - paint gives the expected number of bank requests.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void StartingAgainClearsThePictureOnlyWhenItIsPaidFor(int paint, int paintedAfter)
    {
        using var game = TestGame.InMenuAfter(UIDialog.LastGuidedLevel + 1);
        GameModeSwitcher.PlayCurrent(false);
        game.WaitUntilReady();
        game.Click(game.Fragment(colour: 1));
        // Done only after the picture has begun, so that starting it cannot use up the paint meant
        // for the reset.
        PlayerItems.Current.RemoveItem(Item.CandyID, Owned("paint") - paint);
        var bankRequests = 0;
        Payment.OnBankWindowRequested = _ => bankRequests++;

        game.Click(SVGGameController.Instance.resetBtn);
        game.Click("Continue");
        game.WaitUntilReady();

        Assert.Equal((paintedAfter, 1 - paint, 0), (game.PaintedCount, bankRequests, Owned("paint")));
    }

    [Fact]
    public void AVideoDoublesTheCoins()
    {
        using var game = TestGame.InPicture("three-colours");
        var coins = Owned("coins");
        game.AwaitVideo(AdsPlace.win_double);
        game.FinishPicture();

        game.Click("Double it");
        game.WaitUntil(() => GameModeSwitcher.IsPreload);

        // The coins were counted before the finish, so 100 is the plain reward of 50 and the same
        // again for the video.
        Assert.Equal(coins + 100, Owned("coins"));
    }

    [Fact]
    public void APictureOutsideTheLineRaisesNoLevelAndTheBackKeyLeavesIt()
    {
        // Puts the picture into a pack outside the line by renaming that pack's first entry.
        // Finishing it still marks it done, but leaves the level at 0 and offers no doubling.
        using var game = TestGame.InPicture(
            "three-colours", _ => PackDatabase.Instance["mandalas"]!.Images[0].Name = "three-colours");
        game.FinishPicture();
        Assert.False(game.Shows("Double it"));

        game.Press(Key.Escape);
        game.WaitUntilReady();

        Assert.Equal((0, true), (Player.Current.level, game.Picture("three-colours").Done));
        Assert.False(GameModeSwitcher.IsGame);
    }
}
