/*
 * Checks that the selected colour, the palette and the painted fragments stay in step while a
 * picture is coloured, resized, hidden by a window or replayed. The tests act through TestGame and
 * read the result from SVGGameController, whose button pool holds the palette. In "three-colours"
 * the colour's number is also its count of fragments, 1 + 2 + 3 = 6, and many of the expected
 * numbers rest on that.
 */
namespace Zelvan.Scenes.Tests;

public class ColouringTests
{
    private static SVGGameController Controller => SVGGameController.Instance;

    /// <summary>
    /// Reads the pool's data rather than its buttons, so colours scrolled out of view are included.
    /// </summary>
    private static IEnumerable<int> Palette =>
        Controller.pool.GetDataList().Cast<ButtonsInfo>().Select(entry => entry.screenNumber);

    [Fact]
    public void OnlyTheSelectedColourIsPainted()
    {
        using var game = TestGame.InPicture("three-colours");
        game.Click(game.Fragment(colour: 2));
        Assert.Equal(0, game.PaintedCount);

        game.Select(2);
        game.Click(game.Fragment(colour: 2));

        Assert.Equal(1, game.PaintedCount);
        // Colour 2 has two fragments, and one of them is painted.
        Assert.Equal(0.5f, Controller.currentButton!.rate);
    }

    /// <summary>
    /// After 2 the selection goes on to 3. After 3, the last, it steps back to 2 and does not start
    /// again at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { 1, 3 })]
    [InlineData(3, 2, new[] { 1, 2 })]
    public void AFinishedColourLeavesThePaletteAndTheNextIsSelected(int finished, int next, int[] left)
    {
        using var game = TestGame.InPicture("three-colours");
        game.PaintColour(finished);
        game.Wait(0.6f);

        Assert.Equal(next, game.SelectedColour);
        Assert.Equal(left, Palette);
    }

    [Fact]
    public void PressingTheSelectedColourChangesNothing()
    {
        using var game = TestGame.InPicture("three-colours");
        List<string> heard = [];
        SVGGameController.OnColorBtnCLick += () => heard.Add("press");
        SVGGameController.OnColorChanged += () => heard.Add("change");

        // Colour 1 is selected from the start, so this press is heard without a change. The next
        // gives both, the press first.
        game.Select(1);
        game.Select(3);

        Assert.Equal(["press", "press", "change"], heard);
    }

    [Fact]
    public void AColourFinishedOutOfViewMovesTheSelectionOnAndIsNotShownAgain()
    {
        using var game = TestGame.InPicture("fox");
        // Scrolls to the far end, so that colour 1 has no button while it is being finished and
        // the selection has to move on without one.
        Controller.pool.ScrollTo(Palette.Count() - 1);
        Assert.Null(Controller.currentButton);

        game.PaintColour(1);
        Assert.Equal(2, game.SelectedColour);
        Controller.pool.ScrollTo(0);

        Assert.Equal([2, 3, 4], Palette.Take(3));
        Assert.All(
            SVGGameController.Colors.Where(group => group.myNumber is >= 2 and <= 5),
            group => Assert.NotNull(Controller.GetButton(group.color)));
    }

    [Fact]
    public void TurningTheWindowLosesNothing()
    {
        using var game = TestGame.InPicture("fox");
        game.PaintColour(1);
        game.Select(9);
        game.Click(game.Fragment(colour: 9));
        var painted = game.PaintedCount;

        game.Resize(450, 800);
        game.WaitUntilReady();

        Assert.Equal((painted, 9), (game.PaintedCount, game.SelectedColour));
        // Finishing the picture after the resize shows that the remaining fragments can still be
        // painted, not just that the counts survived.
        game.FinishPicture();
        Assert.True(game.Picture("fox").Done);
    }

    [Fact]
    public void AWindowHidesThePictureUntilItCloses()
    {
        using var game = TestGame.InPicture("three-colours");
        // This is the only fragment of colour 1, so the tap finishes the colour and moves the
        // selection to 2, as expected at the end.
        game.Click(game.Fragment(colour: 1));

        // The break window alone leaves the picture in sight behind it.
        WindowBase.Open<UIBoosterShop>();
        Assert.False(Controller.svg.SceneObject.Active);
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        Assert.Equal((true, 1, 2), (Controller.svg.SceneObject.Active, game.PaintedCount, game.SelectedColour));
    }

    [Fact]
    public void TheReplayRepaintsInThePlayersOrder()
    {
        using var game = TestGame.InPicture("three-colours");
        Array.ForEach([3, 1, 2], game.PaintColour);
        game.FinishPicture();
        game.Click("Replay");
        // The replay first clears the picture. One fragment is allowed, because it may be
        // repainted already by the time the count is read.
        game.WaitUntil(() => game.PaintedCount <= 1);

        game.WaitUntil(() => game.PaintedCount == 4);
        // Four fragments are the three of colour 3 and the one of colour 1, so in the player's
        // order colour 2 still has both of its own to go.
        Assert.Equal([0, 2, 0], SVGGameController.Colors.Take(3).Select(group => group.Active));
        game.Wait(0.2f);
        // The level stays at 1: the replay completes the picture again but does not count as
        // another win.
        Assert.Equal((6, 1), (game.PaintedCount, Player.Current.level));
    }

    [Fact]
    public void TutorialsFindFragmentsByNumberAndArea()
    {
        using var game = TestGame.InPicture("three-colours");
        var bySize = SVGGameController.Colors.First(group => group.myNumber == 3).items
            .OrderBy(item => item.Node.square).ToList();

        // The lower bound is exclusive: starting from the second smallest area gives the third.
        // With both bounds 0 the smallest is returned, so a maximum of 0 sets no limit. A number
        // that does not exist falls back to a fragment of colour 1.
        Assert.Same(bySize[2], SVGGameController.NextMeshItem(3, bySize[1].Node.square, float.MaxValue));
        Assert.Same(bySize[0], SVGGameController.NextMeshItem(3, 0, 0));
        Assert.Equal(1, SVGGameController.NextMeshItem(99, 0, 0)!.meshGroup.myNumber);
        Assert.Equal("2", SVGGameController.NextButton(0)!.Require<ColorButton>().text.Value);
    }
}
