/*
 * Checks that a job queue survives closing the game and that its JSON record is brief yet readable
 * with fields missing. Reopen lets time pass while closed, after which the queue must catch up.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class JobSavingTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Jobs_drops_and_bought_slots_come_back_and_time_runs_while_the_game_is_closed()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        mill.SetDrop([new EntityDrop(Item.Get(Flour), 2)]);
        mill.SetSlotCount(2);
        mill.AddJob(30, Flour, 1);
        mill.AddJob(600, Bread, 1);
        var end = mill.GetJobs()!.Last().endingTime;
        shop.Step();
        Player.Current.Save(true);

        shop.Reopen(secondsClosed: 60);
        shop.Step(70);
        // The entity is looked up again because reopening builds new objects from the save.
        var back = Queue(PlayerEntities.Current.GetEntities<EntityProducer>().Single());

        Assert.Equal((2, 1), (back.GetQueueSlots(), back.GetJobs()!.Count));
        Assert.Equal((Bread, end), (back.GetCurrentJob()!.id, back.GetCurrentJob()!.endingTime));
        // The 30 s job ended during the 60 s away, so its flour follows the saved 2; the bread
        // keeps its old end time.
        Assert.Equal([2.0, 1.0], back.GetDrop().Where(drop => drop.id == Flour).Select(drop => drop.Count));
        Assert.Equal(end + 30, back.AddJob(30, Flour, 1)!.endingTime);
    }

    [Fact]
    public void The_record_is_short_and_reads_back_whole_counts_within_the_slot_limits()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        // An idle queue with nothing to keep writes no record.
        Assert.Null(mill.Serialize());

        mill.AddJob(20);
        Assert.Equal($$"""{"jb":[{"i":-1,"t":{{Clocks.time + 20}},"l":20}]}""", mill.Serialize()!.ToJson());

        mill.Deserialize(JsonObject.FromJson("""
            {"jb": [{"i": 5, "c": 2.5, "t": 9, "l": 30}, {"i": 5, "c": 3.5}, {"i": 6}], "dr": [{"i": 5}], "s": 9}
            """));
        // Halves round to the even neighbour, 2.5 to 2 and 3.5 to 4, and a missing count reads as
        // 1.
        Assert.Equal([2.0, 4.0, 1.0], mill.GetJobs()!.Select(job => job.Count));
        var second = mill.GetJobs()!.ElementAt(1);
        Assert.Equal((Clocks.time, -1), (second.endingTime, second.Length));
        // The stored 9 slots are cut to the mill's limit of 3.
        Assert.Equal((1.0, 3), (mill.GetDrop().Single().Count, (int)mill.GetQueueSlots()));

        mill.Deserialize(JsonObject.FromJson("{}"));
        Assert.Equal((0, 1, 1), (mill.GetJobs()!.Count, mill.GetDrop().Length, (int)mill.GetQueueSlots()));
    }
}
