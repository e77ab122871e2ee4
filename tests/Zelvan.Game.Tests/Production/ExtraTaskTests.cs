using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class ExtraTaskTests : IDisposable
{
    private readonly Workshop village = new(setUp: player => player.AddComponent<Tasks>(true));

    public void Dispose() => village.Dispose();

    [Fact]
    public void The_extra_task_becomes_active_and_its_items_come_as_a_drop()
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
        var coins = village[Coins];

        Assert.True(mill.TryCollect());

        Assert.Equal((4, 4), (village[Straw], village[Coins] - coins));
        Assert.Equal([(Straw, 4.0)], Tasks.Current.ActiveQuests.Single().Tasks.Select(task => (task.id, task.Count)));
    }
}
