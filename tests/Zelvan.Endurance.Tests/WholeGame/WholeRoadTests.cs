/*
 * Checks the road through the colouring game with TestGame alone, without the ScriptedPlayer. One
 * test finishes a picture, leaves the next half painted, quits, restarts and continues it; the
 * other steps through the preloader frame by frame and judges the recorded messages and bar
 * values. Each test makes its own game.
 */
namespace Zelvan.Endurance.Tests;

public class WholeRoadTests
{
    [Fact]
    public void APlayerColoursSavesQuitsAndContinues()
    {
        using var game = new TestGame(withPreloader: true);
        game.WaitUntil(() => SceneTree.Find<Preloader>() is null);
        game.WaitUntilReady();
        var coins = Owned("coins");

        // A new player starts in the first picture.
        game.FinishPicture();
        game.Click("Collect");
        game.WaitUntilReady();
        game.WaitUntil(() => !GUIManager.Instance.AnyWindowsOpened());
        Assert.Equal(1, Player.Current.level);
        Assert.True(Owned("coins") > coins);
        Assert.True(game.Shows($"{Owned("coins")}"));

        // Read before the picture is started, so that the last assertion covers the whole trip:
        // one paint in all, where a second charge on "Continue" would leave paint - 2.
        var paint = Owned("paint");
        game.Click("Play");
        game.WaitUntilReady();
        game.PaintColour(1);
        var painted = game.PaintedCount;
        game.Click(MainUIController.instance.backBtn);
        game.Click("Save and leave");
        game.WaitUntil(() => GameModeSwitcher.IsPreload);
        game.WaitUntilReady();

        game.Await(() => BannerRouter.Initialized);
        game.Press(Key.Escape);
        game.Click("Quit");
        Assert.True(Application.IsQuitRequested);
        game.Restart();
        game.WaitUntil(() => SceneTree.Find<Preloader>() is null);

        game.Click("Play");
        game.Click("Continue");
        game.WaitUntil(() => GameModeSwitcher.IsGame);
        Assert.Equal(("snail", painted), (GameModeSwitcher.currentSVG!.Name, game.PaintedCount));
        Assert.Equal(paint - 1, Owned("paint"));
    }

    [Fact]
    public void ThePreloaderShowsProgressAndLeavesOnceTheProfileIsThere()
    {
        using var game = new TestGame(withPreloader: true);
        var preloader = SceneTree.Find<Preloader>()!;
        preloader.deltaTime = 0;
        List<(string Message, float Bar)> seen = [];
        while (preloader.Exists())
        {
            // Until the profile is loaded, the preloader has to stay fully opaque; only then may
            // it fade.
            Assert.True(preloader.AlphaCanvas.Alpha == 1 || Player.Current.Loaded);
            seen.Add((preloader.LoadingText.Value, preloader.Progressbar.Value));
            game.Step();
        }

        Assert.Equal(5, seen.DistinctBy(frame => frame.Message).Count());
        Assert.Equal("Almost ready…", seen[^1].Message);
        // Sorting must change nothing, so the bar may stand still but not fall: 0.2, 0.2, 0.5
        // passes and 0.5, 0.4 fails.
        Assert.Equal(seen.Select(frame => frame.Bar).Order(), seen.Select(frame => frame.Bar));
        Assert.InRange(seen[^1].Bar, 0.6f, 1);

        // Loading the profile a second time must not bring the preloader back.
        Player.Current.Load();
        game.Wait(0.5f);
        Assert.Null(SceneTree.Find<Preloader>());
    }
}
