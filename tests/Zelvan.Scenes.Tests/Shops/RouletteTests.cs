/*
 * Spins a wheel added to the menu and checks the sector it rests on, the prize paid and the ticket
 * spent, for several seeds and frame rates. AddWheel puts the wheel under the GUI and gives it 0.2
 * seconds before a test uses it.
 */
namespace Zelvan.Scenes.Tests;

public class RouletteTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 60)]
    [InlineData(3, 144)]
    public void TheWheelRestsInsideASectorAndTradesOneTicketForItsPrize(int seed, int framesASecond)
    {
        using var game = TestGame.InMenu();
        var wheel = AddWheel(game);
        var before = SlotMachineSettings.Instance.ReelsItems.ToDictionary(item => item.Name, item => Owned(item.Name));
        // The ticket is deducted beforehand, so the prize is the one item whose count differs at
        // the end, even if it is itself a ticket.
        before["spin"]--;
        Rng.Seed(seed);
        game.FrameTime = 1f / framesASecond;

        game.Click(wheel.rollButton);
        game.Wait(2);
        game.Click(wheel.rollButton);
        game.WaitUntil(() => !UIRoulette.rolling, 30);

        var top = wheel.sectors.MaxBy(sector => sector.icon.Transform.Position.Y)!;
        Assert.Same(top, UIRouletteSector.currentlySelected);
        // The remainder is how far the wheel has turned into its sector.
        Assert.InRange(wheel.CurrentAngle() % wheel.sectorSize, 0, 15);
        Assert.Equal(top.myItem!.RewardItem.Name, before.Keys.Single(item => Owned(item) != before[item]));
    }

    [Fact]
    public void WithoutATicketTheBankOpensAndTheWheelStandsStill()
    {
        using var game = TestGame.InMenu();
        var wheel = AddWheel(game);
        Own("spin", 0);

        game.Click(wheel.rollButton);

        Assert.True(Window<UIBank>().IsOpened);
        Assert.Equal(UIRoulette.RouletteState.roll, wheel.State);
    }

    private static UIRoulette AddWheel(TestGame game)
    {
        var wheel = GUIManager.Instance.SceneObject.AddChild(RouletteScreen.Card()).Require<UIRoulette>();
        game.Wait(0.2f);
        return wheel;
    }
}
