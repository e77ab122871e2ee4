/*
 * Paints parts of a picture in a running game, saves by hand, by the player's own save or by
 * closing the game, and then looks at what was kept. The outcome is read in three places: the
 * count of painted fragments after resuming, the JSON that the controller serialises, and the
 * preview image. Resuming takes QuitAndReturn, then PlayWithProgress, then a wait until the
 * picture is ready. A picture that is open after resuming is still in the save but no longer
 * counts as progress to continue.
 */
namespace Zelvan.Scenes.Tests;

public class ProgressTests
{
    private static SVGGameController Controller => SVGGameController.Instance;

    [Fact]
    public void TheLatestSaveIsContinuedForFreeAfterARestart()
    {
        using var game = TestGame.InPicture("three-colours");
        game.PaintColour(1);
        game.Wait(0.5f);
        Controller.SaveProgress();
        // A second fragment goes in between the two saves, so the count of 2 further down can only
        // come from the later one.
        game.Click(game.Fragment(colour: 2));
        game.Wait(0.5f);
        Controller.SaveProgress();

        game.QuitAndReturn();
        // Read after the restart but before resuming, so that a charge for continuing would change
        // the number.
        var paint = Owned("paint");
        GameModeSwitcher.PlayWithProgress(game.Picture("three-colours"));
        game.WaitUntilReady();

        Assert.Equal((2, 2, paint), (game.PaintedCount, game.SelectedColour, Owned("paint")));
        Assert.False(SVGGameController.HasProgress("three-colours"));
        game.FinishPicture();
        Assert.Equal(1, Player.Current.level);
    }

    [Fact]
    public void ClosingTheGameInAPictureKeepsWhatIsPaintedAndItsImage()
    {
        using var game = TestGame.InPicture("three-colours");
        game.PaintColour(1);
        game.Wait(0.5f);

        // Nothing calls SaveProgress here; closing the game alone has to store the picture.
        game.QuitAndReturn();
        Assert.NotEmpty(Directory.GetFiles(game.DataFolder, "three-colours*", SearchOption.AllDirectories));
        GameModeSwitcher.PlayWithProgress(game.Picture("three-colours"));
        game.WaitUntilReady();

        Assert.Equal(1, game.PaintedCount);
    }

    [Fact]
    public void EverySaveOfAResumedPictureHoldsItUntilItIsLeft()
    {
        using var game = TestGame.InPicture("three-colours");
        game.PaintColour(1);
        game.Wait(0.5f);
        game.QuitAndReturn();
        GameModeSwitcher.PlayWithProgress(game.Picture("three-colours"));

        // Behind the curtain the picture is painted again from its save, which is then no longer the open picture.
        game.WaitUntil(() => game.PaintedCount == 1);
        // The wait above ends as soon as the restored fragment is there, still during the preload,
        // so the serialisation below happens before the picture is ready for play.
        Assert.True(GameModeSwitcher.IsPreload);
        Assert.Contains("three-colours", Controller.OnSerialize(Player.Current).ToJson(), StringComparison.Ordinal);
        game.WaitUntilReady();
        game.Click(game.Fragment(colour: 2));

        // The whole text is compared, so the order of properties and fragments counts too.
        Assert.Equal(
            """{"s":[{"n":"three-colours","a":"""
                + """[{"c":"#3D3347","id":0},{"c":"#7FB562","id":0},{"c":"#9FD4E8","id":0}]}]}""",
            Controller.OnSerialize(Player.Current).ToJson());
        Assert.False(SVGGameController.HasProgress("three-colours"));

        // SaveProgress was not called after resuming, and leaving empties the section. The next
        // test saves before it leaves and keeps its entry.
        GameModeSwitcher.Menu(false, false);
        game.WaitUntil(() => !GameModeSwitcher.IsGame);
        Assert.Equal("{}", Controller.OnSerialize(Player.Current).ToJson());
    }

    [Fact]
    public void FragmentsAreStoredLastToFirstWithoutThoseStillSpreading()
    {
        using var game = TestGame.InPicture("three-colours");
        game.PaintColour(2);
        game.Wait(0.5f);
        // No wait follows, so the save comes while this paint has hardly begun to spread.
        game.Click(game.Fragment(colour: 3));

        Controller.SaveProgress();
        GameModeSwitcher.Menu(false, false);
        game.WaitUntil(() => !GameModeSwitcher.IsGame);

        // Id 1 of #7FB562 stands before id 0, which shows the reversed order.
        Assert.Equal(
            """{"s":[{"n":"three-colours","a":"""
                + """[{"c":"#3D3347","id":0},{"c":"#7FB562","id":1},{"c":"#7FB562","id":0}]}]}""",
            Controller.OnSerialize(Player.Current).ToJson());
    }

    /// <summary>
    /// The damaged list holds a number, an entry with a name but no fragments, and one with
    /// fragments but no name. The named entry is enough for progress to exist, though nothing can
    /// be painted from it.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"s":[7,{"n":"three-colours"},{"a":[{"c":"mud"},{}]}]}""", true)]
    public void ALoadedSectionReplacesTheSavesHoweverDamaged(string section, bool hasProgress)
    {
        using var game = TestGame.InPicture("three-colours");
        // A good save exists first, so the empty section shows that loading replaces the saves and
        // does not merge with them.
        Controller.SaveProgress();

        Controller.OnDeserialize(Player.Current, JsonObject.FromJson(section));

        Assert.Equal(hasProgress, SVGGameController.HasProgress("three-colours"));
        Controller.LoadProgress();
        Assert.Equal(0, game.PaintedCount);
    }

    [Fact]
    public void EverySaveOfThePlayerWritesTheImageOfThePictureInProgress()
    {
        using var game = TestGame.InPicture("three-colours");
        var lineArt = ImageHolder.GetPreview("three-colours")!.Pixels;
        game.PaintColour(1);
        game.Wait(0.5f);

        // As the autosave does, with no window and no closing to make the picture's image.
        Player.Current.Save(true);

        // Decodes the file on disk, not the preview in memory, so the test covers what was really
        // written.
        var written = Texture.Decode(File.ReadAllBytes(ImageHolder.FileName("three-colours")));
        Assert.False(written!.Pixels.SequenceEqual(lineArt), "the level window would show blank line art");
    }

    [Fact]
    public void TheSavedImageDoesNotShowWhichColourWasSelected()
    {
        using var game = TestGame.InPicture("three-colours");

        // The pixels for colour 2 are taken before the second save runs. Nothing is painted in
        // between, so the selection is the only difference.
        Assert.True(SavedWith(2).Pixels.SequenceEqual(SavedWith(3).Pixels));
        Assert.Equal(3, Controller.svg.blankMeshes.Count);

        Texture SavedWith(int colour)
        {
            game.Select(colour);
            Controller.SaveProgress();
            return ImageHolder.GetPreview("three-colours")!;
        }
    }

    [Fact]
    public void ANewPlayerWhoSavedTheFirstPictureMayDeclineToGoOnAndStillHasAScreen()
    {
        // A plain TestGame starts a new player, who lands directly in a picture without passing
        // the menu.
        using var game = new TestGame();
        game.WaitUntilReady();
        Controller.svg.PaintFragment(SVGGameController.NextMeshItem()!, Controller.currentColor, default, null);
        game.Wait(1);
        Controller.SaveProgress();
        game.QuitAndReturn();
        Assert.True(IsOpen<UIStartLevel>());

        game.Press(Key.Escape);
        game.Wait(1);

        // The search includes inactive objects, so a hidden button is found and CanClick decides
        // the result.
        Assert.True(game.CanClick(SceneTree.Find<UIPlayButton>(includeInactive: true)!.playBtn));
    }
}
