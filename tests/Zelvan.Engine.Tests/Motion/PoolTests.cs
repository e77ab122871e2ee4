/*
 * Checks that pools track loans rather than mere objects, and that pools sharing a name serve
 * requests together.
 */
namespace Zelvan.Engine.Tests;

public class PoolTests
{
    [Fact]
    public void ATimedReturnDoesNotTakeBackALaterLoan()
    {
        using var app = new TestApp();
        var pool = Pools.Get("particles").Add(new SceneObject("Puff"));
        var first = pool.Spawn("Puff")!;
        Assert.True(Pools.IsPooled(first));
        pool.Despawn(first, 1);
        pool.Despawn(first);
        // Returning twice must count once; otherwise the two spawns below could both hand out the
        // same object.
        pool.Despawn(first);
        Assert.False(Pools.IsPooled(first) || Pools.IsPooled(new SceneObject("Stranger")));

        Assert.Same(first, pool.Spawn("Puff"));
        var second = pool.Spawn("Puff")!;
        pool.Despawn(second, 1);
        app.Wait(1.1f);
        // The timer belonged to the first loan, which ended early, so only the second object is
        // taken back.
        Assert.Equal((true, false), (first.Active, second.Active));
    }

    [Fact]
    public void PoolsOfOneNameActAsOneAndKeepTheirOwnCopies()
    {
        using var app = new TestApp();
        app.Add(new Pool { poolName = "particles" });
        var other = app.Add(new Pool { poolName = "particles" }.Add(new SceneObject("Puff"), preload: 2));
        app.Step();

        Assert.Same(other.SceneObject, Pools.Get("particles").Spawn("Puff")!.Parent);
        // Still 2 after the spawn, so a preloaded copy was lent and no third one made.
        Assert.Equal(2, other.Transform.ChildCount);
    }
}
