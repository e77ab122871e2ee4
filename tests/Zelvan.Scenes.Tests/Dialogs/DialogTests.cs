/*
 * Opens dialogs over the menu, answers them by button, by Escape or by closing, and collects what
 * their callbacks report in one list. Comparing the whole list shows which answer came, in what
 * order and that none came twice. Payments, timers and item tiles are tested in the same way, with
 * the player's items or the tile itself as further evidence.
 */
namespace Zelvan.Scenes.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();
    private readonly List<int> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQuestionIsAnsweredOnceByItsButtonOrByClosing()
    {
        // The answer is the position of the button, counted from 0 with the empty caption
        // included, so "Black" gives 2. Closing gives -1.
        Messages.ShowDialog("Tea?", answers.Add, "Pick one", "Green", "", "Black");
        game.Follow("Black");
        Messages.ShowDialog("Tea?", answers.Add, "Pick one", "Green", "", "Black");
        // The button made from the empty caption has no text and cannot be clicked by caption, so
        // it is looked up.
        game.Click(Window<UIDialog>().GetAllInChildren<UIDialogButton>().Single(part => part.Text is null));
        Messages.ShowDialog("Notice", answers.Add, "No buttons");
        game.Escape();
        Messages.ShowDialog("Notice", answers.Add, "No buttons");
        game.Click(Window<UIDialog>().closeButton);

        Assert.Equal([2, 1, -1, -1], answers);
    }

    [Fact]
    public void OnlyTheFirstAnswerOfAQuestionIsTheMainButton()
    {
        Messages.ShowDialog("Tea?", answers.Add, "Pick one", "Green", "Black", "");

        var styles = Window<UIDialog>().GetAllInChildren<UIDialogButton>().Select(part => part.SceneObject.Name);

        // The button without a caption has the main look even in third place.
        Assert.Equal(["MainButton", "QuietButton", "MainButton"], styles);
    }

    [Fact]
    public void QueuedDialogsOpenInTurnAndReuseTheirPartsInTheNewOrder()
    {
        // The two dialogs hold the same kinds of part in opposite order, which forces the reused
        // parts to change places.
        UIDialog.ShowQueued("First", new UIDialog.Label("words"), new UIDialog.ItemList([Item.Parse("7 seek")]));
        UIDialog.ShowQueued("Second", new UIDialog.ItemList([Item.Parse("8 fill")]), new UIDialog.Label("words"));
        game.WaitUntil(() => game.Shows("First"));
        var first = Window<UIDialog>().GetAllInChildren<UIDialogPart>();
        Assert.Equal("7", first[1].GetInChildren<ItemPrefab>()!.Text!.Value);

        game.Escape();
        game.WaitUntil(() => game.Shows("Second"));

        // Expects the very same two objects, swapped; a newly made part would break the equality.
        Assert.Equal([first[1], first[0]], Window<UIDialog>().GetAllInChildren<UIDialogPart>(true));
    }

    /// <summary>
    /// "Stay" doubles as the close action. Pressed, it reports 1 and the close callback stays
    /// silent; with no button pressed, closing reports -1 and then runs it. "Go" reports only
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("Stay", new[] { 1 })]
    [InlineData("Go", new[] { 2 })]
    [InlineData(null, new[] { -1, 1 })]
    public void AButtonThatCountsAsClosingRunsOnce(string? pressed, int[] expected)
    {
        UIDialog.Show(
            "Well?",
            () => answers.Add(-1),
            new UIDialog.ButtonDefault("Stay", () => answers.Add(1), callOnClose: true),
            new UIDialog.ButtonRed("Go", () => answers.Add(2)));

        game.Follow(pressed is null ? [] : [pressed]);
        // Runs in all three cases, so a callback that could fire again on closing would add a
        // second answer.
        GUIManager.Instance.CloseAllWindows();

        Assert.Equal(expected, answers);
    }

    [Fact]
    public void ItStaysShutUnderACameraRestrictionOrWithoutATemplate()
    {
        SVGCameraController.Block(Player.Current, SVGCameraController.Restrictions.Clicks);
        Messages.ShowDialog("Hidden", answers.Add, "", "Ok");
        Assert.False(IsOpen<UIDialog>());

        // The restriction is lifted with the same key that set it; otherwise the next dialog would
        // stay shut for the wrong reason.
        SVGCameraController.Unblock(Player.Current);
        game.ExpectError("no template");
        // The base Data type has no template. The window has to stay inactive without running its
        // close callback, so the list stays empty.
        UIDialog.Show("Broken", () => answers.Add(-1), new UIDialogButton.Data("Ok", null, false, null));
        game.Step();

        Assert.False(Window<UIDialog>().SceneObject.Active);
        Assert.Empty(answers);
    }

    [Fact]
    public void ATimerReportsItsEndOnce()
    {
        UIDialog.Show("Wait", new UIDialog.TimerProgressbar(Clocks.time + 2, 10, () => answers.Add(0)));
        Assert.Empty(answers);

        // Waits twice as long as the timer runs, leaving time for a second report to show up.
        game.Wait(4);

        Assert.Equal([0], answers);
    }

    /// <summary>
    /// Buying ends 2 brushes down: two are bought and four are paid. A watched video adds one
    /// brush, yet the payment still reports failure; a skipped one adds nothing.
    /// </summary>
    [Theory]
    [InlineData("buy", 1, -2)]
    [InlineData("watch", -1, 1)]
    [InlineData("skip", -1, 0)]
    public void AShortageIsBoughtForGemsOrEasedByAVideo(string choice, int answer, int brushesGained)
    {
        game.AwaitVideo("item");
        // Taken before the payment, so the checks below measure changes and do not depend on the
        // starting stock.
        var (brushes, gems) = (Owned("brush"), Owned("gems"));
        Payment.Pay(Item.Parse("4 brush"), () => answers.Add(1), () => answers.Add(-1));

        game.Follow(choice == "buy" ? "Buy the rest" : "Watch for");
        if (choice == "skip")
        {
            game.SkipVideo();
            Assert.True(game.Shows("Watch the video to the end"));
        }

        game.WaitUntil(() => answers.Count > 0);
        Assert.Equal([answer], answers);
        Assert.Equal(brushes + brushesGained, Owned("brush"));
        Assert.Equal(choice == "buy", Owned("gems") < gems);
    }

    [Fact]
    public void BuyingWhatAListLacksTicksItOff()
    {
        // Always two more than the player owns: with 3 in stock the tile reads 3/5 in the bad
        // colour.
        var needed = Owned("fill") + 2;
        UIDialog.Show("Needs", new UIDialog.ItemListBuy([new Item(ItemDatabase.Instance["fill"], needed)]));
        var tile = Window<UIDialog>().GetInChildren<BuyItemPrefab>()!;
        Assert.Equal(($"{needed - 2}/{needed}", GUIItem.BadColor), (tile.Text!.Value, tile.Text.Color));

        game.Click(tile.BuyItemButton);

        // One click covers the whole shortage, and the same tile changes in place without the
        // dialog being reopened.
        Assert.Equal(($"{needed}/{needed}", GUIItem.GoodColor), (tile.Text.Value, tile.Text.Color));
        Assert.True(tile.Mark.Active);
        Assert.False(tile.BuyItemButton.SceneObject.Active);
    }

    [Fact]
    public void ATapOnAnItemExplainsItOverTheDialog()
    {
        Messages.ShowDialog("Gift", answers.Add, [Item.Parse("2 seek")], "Ok");

        game.Click(Window<UIDialog>().GetInChildren<ItemPrefab>()!);

        Assert.True(IsOpen<UIItemHint>());
        // The tap must not pass for an answer to the dialog underneath.
        Assert.Empty(answers);
    }
}
