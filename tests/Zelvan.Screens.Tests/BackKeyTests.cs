/*
 * Presses Escape in a running game and checks which windows are left, in a picture, in the menu
 * and on the pages reached from it. Most tests go through AfterEscape, which presses the key, lets
 * the game run for a moment and returns the names of the open windows, so a list of expected
 * strings reads as one press after another. Each test makes its own TestGame and disposes it on
 * leaving. The windows and the mode are read from static members, so they must be read while that
 * game is alive.
 */
namespace Zelvan.Screens.Tests;

public class BackKeyTests
{
    /// <summary>
    /// Type names in the order of WindowBase.Opened, joined by one space. With nothing open the
    /// result is "", which is how the tests say that no window is left.
    /// </summary>
    private static string Windows => string.Join(' ', WindowBase.Opened.Select(window => window.GetType().Name));

    [Fact]
    public void InAPictureItAsksAndThenTakesTheQuestionBack()
    {
        using var game = TestGame.InPicture("three-colours");

        // The elements are evaluated from left to right, so the first press opens the question and
        // the second closes it.
        Assert.Equal(["UIBreakLevel", ""], [AfterEscape(game), AfterEscape(game)]);
        Assert.True(GameModeSwitcher.IsPlaying);
    }

    [Fact]
    public void WhileTheBrushIsOutItDoesNothing()
    {
        using var game = TestGame.InPicture("three-colours");
        game.Click(game.Booster(BoostActions.Brush));

        Assert.True(SVGGameController.IsBrushMode);
        Assert.Equal("", AfterEscape(game));
    }

    [Fact]
    public void OverAFinishedPictureItLeadsToTheMenu()
    {
        using var game = TestGame.InPicture("three-colours");
        game.FinishPicture();
        game.Wait(3);
        game.Press(Key.Escape);
        game.WaitUntil(() => GameModeSwitcher.IsPreload, seconds: 1);
        game.WaitUntilReady();

        Assert.True(game.Shows("Play"));
    }

    [Fact]
    public void InTheMenuItClosesAHintBeforeItAsksToQuit()
    {
        using var game = TestGame.InMenuAfter(1);
        game.Await(() => BannerRouter.Initialized);
        Window<UIItemHint>().Init("Title", "Words", null, null);

        // The first press closes the hint alone, the second opens the question, and the third
        // closes it without quitting.
        Assert.Equal(["", "QuitWindow", ""], [AfterEscape(game), AfterEscape(game), AfterEscape(game)]);
        Assert.False(Application.IsQuitRequested);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheWayOutOffersAnotherBannerOnlyWhenThereIsAnother(bool ownsOneCollection, bool arrows)
    {
        using var game = TestGame.InMenuAfter(5);
        game.Await(() => BannerRouter.Initialized);
        if (ownsOneCollection)
        {
            // Owning the collection of this picture leaves no second banner to turn to, so both
            // arrows must go.
            game.Picture("glass-koi").Owner.Buy();
        }

        game.Press(Key.Escape);
        game.Wait(0.5f);

        var window = Window<QuitWindow>();
        Assert.True(window.IsOpened);
        Assert.Equal((arrows, arrows), (window.prevButton.IsActiveAndEnabled, window.nextButton.IsActiveAndEnabled));
    }

    [Fact]
    public void ItLeadsFromAPictureOfACollectionBackThroughTheGallery()
    {
        using var game = TestGame.InMenuAfter(4);
        game.Click("Collections");
        game.Click("Open");
        game.Click(SceneTree.FindAll<TexturedButton>().First(button => button.data!.Open).button);
        game.Wait(0.5f);

        Assert.Equal("UIStartLevel", Windows);
        Assert.Equal(
            ["UIPackInfo", "UICollections", ""],
            Enumerable.Range(0, 3).Select(_ => AfterEscape(game)));
    }

    [Theory]
    [InlineData("Albums Open", "UIPacks")]
    [InlineData("Phone Gallery", "UIPhone")]
    [InlineData("Phone Collections Open", "UICollections UIPhone")]
    public void FromAPageItLeadsBackTheWayThePlayerCame(string clicks, string wayBack)
    {
        using var game = TestGame.InMenuAfter(1);
        foreach (var caption in clicks.Split(' '))
        {
            // A caption can stand in several places, so only a text that can be clicked now is
            // taken.
            game.Click(game.Texts.First(text => text.Value == caption && game.CanClick(text)));
            game.Wait(0.4f);
        }

        // The added "" asks for one more press that ends on the bare menu: "UICollections UIPhone"
        // makes three presses.
        string[] expected = [.. wayBack.Split(' '), ""];
        // ToList presses once per expected entry before the comparison; enumerating the bare query
        // again would press again.
        Assert.Equal(expected, expected.Select(_ => AfterEscape(game)).ToList());

        game.Follow("Collections");
        Assert.Equal("", AfterEscape(game));
    }

    [Fact]
    public void UnderTheCurtainItDoesNotAskToQuit()
    {
        using var game = TestGame.InMenuAfter(1);
        // There is no wait after this click, so Escape arrives while the picture is still being
        // opened.
        game.Click("Play");

        Assert.Equal("", AfterEscape(game));
        Assert.False(Application.IsQuitRequested);
    }

    private static string AfterEscape(TestGame game)
    {
        game.Press(Key.Escape);
        game.Wait(0.4f);
        return Windows;
    }
}
