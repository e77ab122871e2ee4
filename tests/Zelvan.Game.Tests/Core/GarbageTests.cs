/*
 * Checks that Garbage.CollectAfter triggers a full collection even when parallel workers do the
 * allocating, here about 32 MB in small arrays.
 */
namespace Zelvan.Game.Tests;

public class GarbageTests
{
    [Fact]
    public void WorkThatHandsItsAllocationsToWorkersIsCollectedAfter()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);

        Garbage.CollectAfter(() => Parallel.For(0, 4, _ =>
        {
            for (var i = 0; i < 1_000; i++)
            {
                GC.KeepAlive(new byte[8 << 10]);
            }
        }));

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }
}
