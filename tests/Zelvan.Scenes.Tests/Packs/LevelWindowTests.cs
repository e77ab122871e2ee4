/*
 * Tests the windows around a picture: the break window on leaving, the start window with its
 * choices, and the test window that leafs through packs. Many tests begin with LeftBy, which
 * paints one colour, leaves by a given button and returns once the menu is ready. What is left
 * behind is then read from the saved progress and the owned items.
 */
namespace Zelvan.Scenes.Tests;

public class LevelWindowTests
{
    /// <summary>
    /// The middle case presses the same button as the first but closes the video early, which must
    /// count as not saving.
    /// </summary>
    [Theory]
    [InlineData("Save and leave", false, true)]
    [InlineData("Save and leave", true, false)]
    [InlineData("Leave without saving", false, false)]
    public void OnlyAWholeVideoSavesThePicture(string button, bool cutShort, bool saved)
    {
        using var game = LeftBy(button, cutShort);

        Assert.False(GameModeSwitcher.IsGame);
        Assert.Equal(saved, SVGGameController.HasProgress("three-colours"));
    }

    [Fact]
    public void ThePictureStaysInSightBehindTheBreakWindowAndTakesNoInput()
    {
        using var game = TestGame.InPicture("three-colours");
        game.PaintColour(1);
        var (view, painted) = (SVGCameraController.MainCamera.Size, game.PaintedCount);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        Assert.True(IsOpen<UIBreakLevel>());
        Assert.True(SVGGameController.Instance.svg.SceneObject.ActiveInHierarchy, "the board went blank");
        // Turns the wheel over the middle of the screen, where it would zoom the picture if the
        // break window let input through.
        game.TurnWheel(new Vector2(Screen.Width, Screen.Height) / 2, 4);
        game.Wait(0.5f);
        Assert.Equal(view, SVGCameraController.MainCamera.Size);

        game.Click(Window<UIBreakLevel>().cancel);
        game.Wait(0.5f);
        Assert.Equal((false, true, painted), (
            IsOpen<UIBreakLevel>(), SVGGameController.Instance.svg.SceneObject.ActiveInHierarchy, game.PaintedCount));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void StartingAgainKeepsTheProgressOfAPlayerWhoCannotPay(int paint, bool kept)
    {
        using var game = LeftBy("Save and leave");
        // Removes all paint but the wanted amount. One is enough to start again and none is not.
        PlayerItems.Current.RemoveItem(Item.Parse("1 paint").id, Owned("paint") - paint);
        game.Click("Play");
        game.Click("Start again");

        Assert.Equal(kept, SVGGameController.HasProgress("three-colours"));
        // A player who cannot pay is led to the bank, and one who can goes on to the loading of
        // the picture.
        Assert.Equal((kept, !kept), (IsOpen<UIBank>(), GameModeSwitcher.IsPreload));
    }

    [Fact]
    public void ANewcomerCanContinueEvenAfterSeeingAPictureWithoutTheBonusVideo()
    {
        using var game = LeftBy("Save and leave");
        // Opens the window for a picture without the bonus first, so that whatever this leaves
        // behind would show when the next one is opened.
        UIStartLevel.Show(game.Picture("snail"));
        game.Wait(0.5f);
        Assert.False(game.Shows("booster"));

        game.Press(Key.Escape);
        game.Click("Play");
        game.Click("Continue");
        game.WaitUntil(() => GameModeSwitcher.IsGame);
        Assert.Equal(1, game.PaintedCount);
    }

    [Fact]
    public void TheBonusVideoGivesABoosterAndStartsThePicture()
    {
        using var game = TestGame.InMenuAfter(4);
        // A reward set by the test, so the three fills expected below do not depend on the game's
        // own settings.
        Window<UIStartLevel>()._rewardItems = [Item.Parse("3 fill")];
        var before = Owned("fill");
        game.Click("Farm");
        game.Click("Start with a booster");
        game.WaitUntil(() => GameModeSwitcher.IsGame);

        Assert.Equal(("hen", before + 3), (GameModeSwitcher.currentSVG!.Name, Owned("fill")));
    }

    [Fact]
    public void TheTestWindowLeafsRoundBothEndsAndPlaysWhatItShows()
    {
        using var game = TestGame.InMenuAfter(1);
        var window = WindowBase.Open<UITestImages>()!;
        var last = PackDatabase.Instance.Entries.Last();

        game.Click(window.prevPack);
        game.Click(window.prevImage);
        // Going back from the first pack and then from its first picture must lead to the last of
        // each.
        Assert.Equal((last.Name, last.Images[^1].Name), (window.titlePack.Value, window.titleImage.Value));

        // One step forward leads round the end again, to the first pack, where the start button
        // must play the picture on show.
        game.Click(window.nextPack);
        game.Click(window.nextImage);
        game.Click(window.item.startButton);
        game.WaitUntil(() => GameModeSwitcher.IsGame);
        Assert.Equal("snail", GameModeSwitcher.currentSVG!.Name);
    }

    /// <summary>
    /// The video is announced before the button is clicked, since saving depends on it. Closing its
    /// card early is the cut-short case. The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame LeftBy(string button, bool cutShort = false)
    {
        var game = TestGame.InPicture("three-colours");
        game.AwaitVideo(AdsPlace.saveProgress);
        game.PaintColour(1);
        game.Press(Key.Escape);
        game.Click(button);
        if (cutShort)
        {
            game.Click(SceneTree.Find<HouseCard>()!.close);
        }

        game.WaitUntil(() => GameModeSwitcher.IsPreload);
        game.WaitUntilReady();
        return game;
    }
}
