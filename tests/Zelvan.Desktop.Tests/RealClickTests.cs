/*
 * Plays the real program with a real mouse and checks what its files hold afterwards. A rehearsal
 * in a TestGame comes first: it leaves a profile in Data and notes a screen point and colour for
 * each button. Clicker then waits for that colour at that point before each click, so the
 * rehearsal and the program must lay out and draw their screens alike. Last, the program's files
 * are copied into a new TestGame, which shows what was kept.
 */
namespace Zelvan.Desktop.Tests;

public sealed class RealClickTests : DataFolderTests
{
    [Fact]
    public void ACollectionBoughtWithTheMouseIsThereAfterQuitting()
    {
        var (collections, price, back, quit) = Rehearse();
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, Data);
        var (click, waitFor) = Clicker(display, program);

        click(collections);
        click(price);
        click(back);
        // The button's colour returns once the page no longer covers it; Escape is then meant for
        // the menu, where it brings up the quit window.
        waitFor(collections);
        display.Send("key", "Escape");
        click(quit);
        Assert.Equal(0, program.WaitForExit().Code);

        using var after = TestGame.InMenu(game => CopyFiles(Data, game.DataFolder));
        Assert.True(PlayerSVGs.Current.GetPack(PackDatabase.Instance["mandalas"])!.IsPurchased);
        // The rehearsal added 150 coins, so 50 shows that the price was taken as well as the
        // collection given.
        Assert.Equal(50, PlayerItems.Current.ItemCount("coins"));
    }

    [Fact]
    public void AResumedPictureOutlivesAKillAfterASave()
    {
        var (play, carryOn, colouring, picture, painted) = RehearseResumedPicture();
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, Data);
        var (click, waitFor) = Clicker(display, program);
        program.WaitUntil(() => program.Log.Contains("params fetching complete"));
        click(play);
        click(carryOn);

        // The card in place of a video runs for three seconds; then the curtain opens on the picture.
        waitFor(colouring);
        // The time is read before the window is hidden, so that the save which hiding causes is
        // seen as a change.
        var saved = File.GetLastWriteTimeUtc(Path.Join(Data, "preferences.json"));
        display.Send("search", "--onlyvisible", "--name", "Zelvan Colours", "windowunmap");
        program.WaitUntil(() => File.GetLastWriteTimeUtc(Path.Join(Data, "preferences.json")) != saved);
        // A kill runs no quit hook, so the picture can come back only from what was saved before
        // it.
        program.Kill();

        using var after = TestGame.InMenu(game => CopyFiles(Data, game.DataFolder));
        Assert.True(SVGGameController.HasProgress(picture));
        GameModeSwitcher.PlayWithProgress(after.Picture(picture));
        after.WaitUntilReady();
        Assert.Equal(painted, after.PaintedCount);
    }

    private static (Action<Spot> Click, Action<Spot> WaitFor) Clicker(VirtualDisplay display, RunningProgram program)
    {
        // The colours may differ a little: 12 steps of 255 in one channel make 0.047 and pass, 13
        // make 0.051 and do not. If the program ends meanwhile, WaitUntil fails with its output.
        void WaitFor(Spot spot) => program.WaitUntil(() =>
            Vector4.Distance(display.PixelAt(spot.Point).ToVector(), spot.Color.ToVector()) < 0.05f);
        return (spot =>
        {
            WaitFor(spot);
            display.Click(spot.Point);
        }, WaitFor);
    }

    /// <summary>
    /// Leaves a profile with a picture put aside half done, and finds the buttons that carry on with it and one that
    /// shows only while colouring.
    /// </summary>
    private (Spot Play, Spot CarryOn, Spot Colouring, string Picture, int Painted) RehearseResumedPicture()
    {
        using var game = TestGame.InMenuAfter(1);
        var button = SceneTree.Find<UIPlayButton>()!.playBtn;
        var play = Find(game, button);
        game.Click(button);
        game.WaitUntilReady();
        var colouring = Find(game, SceneTree.Find<MainUIController>()!.backBtn);
        var picture = GameModeSwitcher.currentSVG!.Name;
        game.Click(game.Fragment(colour: 1));
        game.Wait(1);
        var painted = game.PaintedCount;
        SVGGameController.Instance.SaveProgress();
        GameModeSwitcher.Menu(false, false);
        game.WaitUntil(() => !GameModeSwitcher.IsGame);
        game.WaitUntilReady();
        Player.Current.Save(true);
        Preferences.Flush();
        CopyFiles(game.DataFolder, Data);

        // The profile has been copied by now, so opening this window just to find its button
        // leaves no trace in what the program will load.
        game.Click(button);
        var carryOn = Find(game, GUIManager.Instance.GetWindow<UIStartLevel>()!._playWithAdsBtn);
        return (play, carryOn, colouring, picture, painted);
    }

    /// <summary>
    /// Goes through subfolders too and makes them in the target as needed, so a/b.txt arrives as
    /// a/b.txt.
    /// </summary>
    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    // Left of the middle, where a button has its plain colour.
    private static Spot Find(TestGame game, SceneNode button)
    {
        game.Wait(0.6f);
        // A button 100 wide is read 40 left of its middle, 10 inside its edge.
        var point = game.ScreenPoint(button) - new Vector2(0.4f * button.Rect.Width, 0);
        return new(point, game.Draw().ColorAt(point));
    }

    /// <summary>Leaves a profile that can afford the collection, and finds each button's place and colour.</summary>
    private (Spot Collections, Spot Price, Spot Back, Spot Quit) Rehearse()
    {
        using var game = TestGame.InMenuAfter(1);
        var collections = Find(game, SceneTree.Find("menu_collections/Face")!);
        var page = WindowBase.Open<UICollections>()!;
        var price = Find(game, page.GetItem(PackDatabase.Instance["mandalas"]!)!.playButton);
        var back = Find(game, page.SceneObject.Find("Frame/Header/Button back")!);
        game.Await(() => BannerRouter.Initialized);
        var quit = Find(game, WindowBase.Open<QuitWindow>()!.QuitButton);

        PlayerItems.Current.AddItem(Item.Parse("150 coins"));
        Player.Current.Save(true);
        Preferences.Flush();
        CopyFiles(game.DataFolder, Data);
        return (collections, price, back, quit);
    }

    /// <summary>
    /// Point counts up from the bottom of the screen; VirtualDisplay turns it over, so a height of
    /// 700 is row 20.
    /// </summary>
    private readonly record struct Spot(Vector2 Point, Color Color);
}
