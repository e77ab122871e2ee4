/*
 * Links the map's control mode to the delayed-call queue: Drag holds back a call queued with the
 * no-dragging condition, and Normal lets it run. The second test checks which assignments raise
 * the mode event.
 */
namespace Zelvan.Game.Tests;

public class MapQueueConditionTests
{
    [Fact]
    public void ADragHoldsTheDefaultQueueAndItsEndReleasesIt()
    {
        using var app = new TestApp();
        var delay = app.Add<Delay>();
        ExQueueConditions.InitDefaults();
        Assert.Contains(Delay.Condition.Defaults, condition => condition is QueueConditionMap);

        var ran = 0;
        Map.CurrentMode = Map.MapControlMode.Drag;
        delay.CallInQueue(() => ran++, [ExQueueConditions.NoDragging]);
        app.Wait(0.2f);
        Assert.Equal(0, ran);

        Map.CurrentMode = Map.MapControlMode.Normal;
        app.Wait(0.2f);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void OnlyAChangeOfModeIsHeard()
    {
        List<Map.MapControlMode> heard = [];
        Map.OnModeChanged += heard.Add;
        Map.CurrentMode = Map.MapControlMode.Normal;
        Assert.True(new QueueConditionMap().IsValid);
        Map.CurrentMode = Map.MapControlMode.Drag;
        Map.CurrentMode = Map.MapControlMode.Drag;
        // Setting Normal over Normal and Drag over Drag is silent, so four events' worth of
        // chances are not needed: one entry remains.
        Assert.Equal([Map.MapControlMode.Drag], heard);
    }
}
