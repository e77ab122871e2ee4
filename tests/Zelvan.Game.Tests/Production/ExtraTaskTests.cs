/*
 * Collects from a mill whose extra drop is a task and checks that the task pays out at once, with
 * four straw and four coins, and leaves no active quest. The task database is registered first
 * because ExtraDropData refers to its entry.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class ExtraTaskTests : IDisposable
{
    private readonly Workshop village = new(setUp: player => player.AddComponent<Tasks>(true));

    public void Dispose() => village.Dispose();

    [Fact]
    public void The_extra_task_comes_done_with_its_items_as_a_drop_and_stays_off_the_board()
    {
        DataManager.Register(Resources.Parse<TaskDatabase>("""
            !TaskDatabase
            defaultSettings: {TaskPrice: "4", ItemDropProbability: "-1", CurrencyRewards: [{Type: coins}]}
            entries:
              - {id: 0, name: straw-orders, RequestList: {SourceList: [{Items: [{Item: straw}]}]}}
            """));
        var mill = Build<EntityProducer>("mill");
        (mill.Mode, mill.ExtraDropData, mill.ExtraDropChance) = (ExtraDropMode.Task, 0, 1);
        mill.Jobs!.SetDrop([new EntityDrop(Item.Get(Flour), 1)]);
        // Read before collecting, so the check measures the reward and not the starting balance.
        var coins = village[Coins];

        Assert.True(mill.TryCollect());

        Assert.Equal((4, 4), (village[Straw], village[Coins] - coins));
        Assert.Empty(Tasks.Current.ActiveQuests);
    }
}
