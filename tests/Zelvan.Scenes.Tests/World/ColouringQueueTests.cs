/*
 * Queues a popup through Delay while the map is being dragged, and checks that it runs once, and
 * only after the map mode returns to Normal.
 */
namespace Zelvan.Scenes.Tests.World;

public class ColouringQueueTests
{
    [Fact]
    public void TheColouringGamesPopupsWaitForAMapDragToo()
    {
        using var game = TestGame.InMenu();
        Assert.Contains(Delay.Condition.Defaults, condition => condition is QueueConditionMap);
        var shown = 0;
        Map.CurrentMode = Map.MapControlMode.Drag;
        Delay.Queue!.CallInQueue(() => shown++);
        game.Wait(0.5f);
        Assert.Equal(0, shown);

        Map.CurrentMode = Map.MapControlMode.Normal;
        game.Wait(0.5f);
        Assert.Equal(1, shown);
    }
}
