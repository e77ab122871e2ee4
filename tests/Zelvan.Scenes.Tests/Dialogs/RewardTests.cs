/*
 * Plays out the reward window, the item popup and the payment shortcut in a running game, and
 * judges them by what the player ends up owning. The constructor notes the coins and gems held at
 * the start, and Gained subtracts them again, so the tests don't depend on the starting balance.
 * xUnit builds a new instance for each case, which gives each its own game and its own starting
 * point.
 */
namespace Zelvan.Scenes.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();
    /// <summary>
    /// Filled by the constructor, which runs after the field above has started the game, so the
    /// balance is already there to read.
    /// </summary>
    private readonly (double Coins, double Gems) before;

    public RewardTests() => before = (Owned("coins"), Owned("gems"));

    private (double Coins, double Gems) Gained =>
        (Owned("coins") - before.Coins, Owned("gems") - before.Gems);

    private ItemDropInterfaceCount Popup => Window<ItemDropInterfaceCount>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("collect", 1)]
    [InlineData("escape", 1)]
    [InlineData("quit", 1)]
    [InlineData("skip the video", 1)]
    [InlineData("double", 2)]
    [InlineData("close behind the video", 2)]
    public void EveryWayOutPaysOnce(string way, int times)
    {
        game.AwaitVideo("item");
        Window<UIRewardWindow>().Show([Item.Parse("5 coins"), Item.Parse("2 gems")]);
        // Joined delegates run from left to right. The cast to Action gives the lambdas beside it
        // a type, without which the + would not compile. The last case closes the window straight
        // after asking for the video, and the doubled reward is still due.
        Action leave = way switch
        {
            "collect" => () => game.Follow("Collect"),
            "escape" => game.Escape,
            "quit" => game.Restart,
            "skip the video" =>
                (() => game.Follow("Double it")) + (Action)game.SkipVideo + (() => game.Follow("Collect")),
            "double" => () => game.Follow("Double it"),
            _ => (() => game.Follow("Double it")) + (Action)Window<UIRewardWindow>().Close,
        };

        leave();
        game.Wait(4);

        Assert.False(IsOpen<UIRewardWindow>());
        // Doubled, 5 coins and 2 gems must come to exactly 10 and 4; a second payment would
        // overshoot.
        Assert.Equal((5 * times, 2 * times), Gained);
    }

    [Fact]
    public void ASecondRewardDoesNotDropTheFirst()
    {
        var window = Window<UIRewardWindow>();
        window.Show([Item.Parse("5 coins")]);
        window.Show([Item.Parse("2 gems")]);
        // The buttons now offer the second reward, plain and doubled. Taking the plain one must
        // leave 5 coins from the first Show as well as the 2 gems.
        Assert.Equal(("2", "4"), (window.buttonItem1.Text!.Value, window.buttonItem2.Text!.Value));

        game.Wait(0.4f);
        game.Click(game.ScreenPoint(window.buttonItem1.Image));

        Assert.Equal((5, 2), Gained);
    }

    [Fact]
    public void PopupsComeOneAfterAnotherWithTheirOwnCountsAndThenTheCounterFollows()
    {
        Pop("3 gems");
        Pop("9 gems");
        Pop("1 spin");
        Pop("1 fill");
        Assert.Equal(("3", Item.Gem!.Icon), (Popup.itemCount.Value, Popup.itemImage.Sprite));

        game.Click(new Vector2(100, 300));
        // A count of one is shown as blank text.
        Assert.Equal(("", Sprites.Get("items/fill")), (Popup.itemCount.Value, Popup.itemImage.Sprite));
        game.Wait(3.5f);
        Assert.False(Popup.IsOpened);

        Pop("4 gems");
        Assert.Equal("4", Popup.itemCount.Value);
        // 3 + 9 + 4 gems were added, hence 16 more than at the start.
        game.WaitUntil(() => game.Texts.Any(text => text.Value == $"{before.Gems + 16}"));
    }

    [Fact]
    public void WhatGemsHaveJustPaidForGetsNoPopup()
    {
        Payment.PurchaseShortage(Item.Parse("3 fill"), () => Pop("7 brush"), showBuyDialog: false);
        Assert.False(Popup.IsOpened);

        game.Wait(1);
        Pop("2 brush");

        // A 7 here would mean that the muted popup had only been put off.
        Assert.Equal("2", Popup.itemCount.Value);
    }

    [Theory]
    [InlineData("1 coins", "1 brush", "paid")]
    [InlineData("9000 coins", "3 brush", "bank declined")]
    [InlineData("1 coins", "3 brush", "You still need: Magic Brush x1 ")]
    public void ThePaymentShortcutPaysOrSaysWhatIsMissing(string coins, string brushes, string expected)
    {
        // Collects the callbacks in the order they come, so "bank declined" also proves that the
        // bank was asked for first.
        var outcome = "";
        Payment.OnBankWindowRequested = _ => outcome += "bank ";

        ExPayment.Pay(
            [Item.Parse(coins), Item.Parse(brushes)], () => outcome += "paid", () => outcome += "declined", null);

        var toast = SceneTree.Find<SoaringText>()!;
        Assert.Equal(expected, outcome + (toast.IsActive() ? toast.text.Value : ""));
        // A payment that fails for one item must not take the other: the coin stays when a brush
        // is missing.
        Assert.Equal(expected == "paid" ? -1 : 0, Gained.Coins);
    }

    /// <summary>
    /// Goes through the inventory, so the items are really gained and count towards the totals.
    /// </summary>
    private static void Pop(string item) =>
        PlayerItems.Current.AddItem(Item.Parse(item), null, ProcessMethod.NoCheck, DisplayType.Popup);
}
