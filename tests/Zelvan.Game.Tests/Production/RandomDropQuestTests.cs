/*
 * Checks a quest step that may drop a wanted egg on collection until the player holds three. Start
 * builds the workshop with a quest of that step and an errand, gives the starting eggs and lets
 * the quest begin. Collect then puts a drop into a mill and takes it, which is when the step may
 * add an egg.
 */
using Zelvan.Scenes;
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class RandomDropQuestTests : IDisposable
{
    /// <summary>
    /// Set by Start and not here, since the setup needs the step's settings; a test has to call
    /// Start before it uses the shop.
    /// </summary>
    private Workshop shop = null!;

    public void Dispose() => shop.Dispose();

    private static QuestManager.QuestList List => QuestManager.Current.QuestGroups[0];

    [Fact]
    public void A_collection_may_drop_the_wanted_item_until_the_player_holds_enough()
    {
        var step = Start(chance: 1, eggs: 1);
        var mill = Build<EntityProducer>("mill");
        // Turns off the mill's own extra drop, so new eggs can come from the quest step alone.
        mill.ExtraDropChance = 0;

        Collect(mill);
        // 1 egg held plus 1 dropped makes 2 of 3: not complete yet.
        Assert.Equal((2.0, false), (shop[Egg], step.IsComplete));
        Collect(mill);
        Assert.Equal((3.0, true), (shop[Egg], step.IsComplete));
        Assert.Equal("Active", List.GetQuestStatus(QuestDatabase.Instance[1]!).ToString());

        // With 3 held the chance of 1 no longer matters, and no fourth egg drops.
        Collect(mill);
        Assert.Equal(3, shop[Egg]);
    }

    [Fact]
    public void A_step_whose_item_is_already_held_completes_as_it_starts_again()
    {
        // Holding 3 eggs does not complete the step in its first run; after the reopening it finds
        // them as it starts.
        Assert.False(Start(chance: 0, eggs: 3).IsComplete);
        Player.Current.Save(true);

        shop.Reopen();
        shop.Step(2);
        Assert.True(List.GetCurrent()!.logic[0].IsComplete);
    }

    [Fact]
    public void The_objective_names_the_item_and_counts_what_is_held()
    {
        var info = Start(chance: 0, eggs: 2).GetObjectivesInfo();

        Assert.Equal((2.0, 3.0), (info.Progress, info.MaxProgress));
        Assert.EndsWith("egg#!#", info.Text, StringComparison.Ordinal);
    }

    private static void Collect(EntityProducer mill)
    {
        mill.Jobs!.SetDrop([new EntityDrop(Item.Get(Flour), 1)]);
        Assert.True(mill.TryCollect());
    }

    private QuestLogicGetRandomDrop Start(float chance, int eggs)
    {
        var step = new QuestLogicGetRandomDrop { ItemToGet = new(Egg, 3), DropChance = chance };
        shop = new Workshop(setUp: player =>
        {
            Templates.Register("eggs", () => Script.Quest(step, new Errand { Objectives = [new()] }));
            DataManager.Register(Resources.Parse<QuestDatabase>("""
                !QuestDatabase
                entries: [{id: 1, name: eggs, Holder: eggs}]
                """));
            var manager = player.AddComponent<QuestManager>(true)!;
            manager.QuestGroups = [new() { quests = [.. QuestDatabase.Instance.Entries], UseQuestPending = false }];
            // Enabled last, once the groups hold the quest it is to run.
            manager.isEnabled = true;
        });
        shop.Give(Egg, eggs);
        shop.Step(2);
        // Taken from the running quest, so tests watch the step the manager drives.
        return (QuestLogicGetRandomDrop)List.GetCurrent()!.logic[0];
    }
}
