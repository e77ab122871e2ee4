/*
 * Exercises the job queue of mills and fields: adding jobs, finishing them as time passes, bonus
 * drops, claims, slot purchases and speed-ups. A test builds an entity in a Workshop, takes its
 * queue through Queue and moves the clock with Pass, whose ticks finish the overdue jobs. A
 * finished job leaves its product as a drop, which waits in the queue until a claim moves it to
 * the player's stock. Claims can fail for lack of barn space and purchases for lack of gems, so
 * expected numbers depend on what the Workshop starts with.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class JobQueueTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Theory]
    [InlineData("field", 1)]
    [InlineData("mill", 3)]
    public void A_queue_holds_the_current_job_and_one_waiting_job_a_slot(string kind, int accepted)
    {
        var mill = Queue(Build<EntityProducer>(kind));
        // Slots count waiting jobs and leave out the running one: for 3 accepted jobs the mill
        // gets 2 slots, and the fourth AddJob returns null.
        mill.SetSlotCount((byte)(accepted - 1));
        // ToList runs the AddJob calls here, once; a lazy sequence would add more jobs at each
        // enumeration.
        var jobs = Enumerable.Range(0, accepted + 1).Select(_ => mill.AddJob(10, Flour, 1)).ToList();

        Assert.All(jobs[..accepted], Assert.NotNull);
        Assert.Null(jobs[^1]);
        Assert.Contains(shop.Logged, entry => entry.Text == "Jobs queue for !JOB is full!");
        Assert.Equal(accepted, mill.GetJobs()!.Count);
    }

    [Fact]
    public void Jobs_run_back_to_back_and_announce_themselves_in_order()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        shop.Step();
        List<string> heard = [];
        mill.OnProduceEnqueue += (_, job) => heard.Add($"enqueue {job.Length}");
        mill.OnProduceBegin += (_, job, inQueue) => heard.Add($"begin {job.Length} {inQueue}");
        mill.OnProduceFinish += (_, job) => heard.Add($"finish {job.Length}");
        var start = Clocks.time;

        var first = mill.AddJob(30, Flour, 1)!;
        var second = mill.AddJob(90, Bread, 1)!;
        shop.Pass(31);

        // The second job is timed from the end of the first, 30 + 90 = 120, though both were added
        // at the same moment.
        Assert.Equal((start + 30, start + 120), (first.endingTime, second.endingTime));
        // The flag on begin is False for a job that starts as it is added and True for one that
        // waited its turn.
        Assert.Equal(["enqueue 30", "begin 30 False", "enqueue 90", "finish 30", "begin 90 True"], heard);
        // Straw is filtered out because a finished mill job also offers it as a bonus.
        Assert.Equal([Flour], mill.GetDrop().Select(drop => drop.id).Where(id => id != Straw));
        Assert.Equal(EntityState.PRODUCE, mill.Entity.CurrentEntityState);
    }

    [Fact]
    public void After_a_long_pause_every_overdue_job_finishes_in_one_tick()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        mill.SetSlotCount(2);
        mill.AddJob(30, Flour, 1);
        mill.AddJob(30, Flour, 2);
        // A job without an item is a bare timer: it counts as finished but leaves no flour.
        mill.AddJob(5);
        var finished = 0;
        mill.OnProduceFinish += (_, _) => finished++;

        shop.Pass(3600);

        Assert.Equal(3, finished);
        // Products of separate jobs stay separate drops, in the order the jobs ended, and are not
        // merged into one of 3.
        Assert.Equal([1, 2], mill.GetDrop().Where(drop => drop.id == Flour).Select(drop => drop.Count));
        Assert.Equal((false, EntityState.NONE), (mill.GotJob(), mill.Entity.CurrentEntityState));
    }

    [Fact]
    public void Every_finished_job_offers_the_whole_bonus_until_its_time_ends()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        mill.AddJob(10, Flour, 1);
        mill.AddJob(10, Flour, 1);
        shop.Pass(11);
        // At 21 s the second job, due at 20 s, has ended too, so two bonuses wait side by side.
        shop.Pass(10);

        var bonuses = mill.GetDrop().Where(drop => drop.id == Straw).ToList();
        Assert.Equal(2, bonuses.Count);
        Assert.True(mill.ClaimDrop(bonuses[0], false, DisplayType.Normal, false, true, ProcessMethod.Reject));
        // Claiming one bonus leaves the other with its full 2 straw.
        Assert.Equal(2, mill.GetDrop().Single(drop => drop.id == Straw).Count);

        // This outlasts the offer: the unclaimed straw disappears, both flour drops stay, and the
        // 2 straw already claimed remain in stock.
        shop.Pass(25);
        Assert.Equal([Flour, Flour], mill.GetDrop().Select(drop => drop.id));
        Assert.False(mill.BonusActive);
        Assert.Equal(2, shop[Straw]);
    }

    [Fact]
    public void A_bonus_that_waits_alone_outlasts_its_offer()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        mill.AddJob(10);
        shop.Pass(11);
        // The job ended 31 s ago, longer than the offer lasted beside flour in the test above, yet
        // the straw stays because no product lies with it.
        shop.Pass(30);

        Assert.Equal([Straw], mill.GetDrop().Select(drop => drop.id));
    }

    [Fact]
    public void Without_slots_to_buy_a_new_product_replaces_the_unclaimed_one()
    {
        var field = Queue(Build<EntityFarm>("field"));
        field.AddJob(10, Wheat, 3);
        shop.Pass(11);
        field.AddJob(10, Wheat, 4);
        shop.Pass(11);

        // The 3 wheat of the first job are gone, not added to the later 4.
        Assert.Equal([4], field.GetDrop().Select(drop => drop.Count));
    }

    [Fact]
    public void Claims_take_one_or_all_of_an_item_and_give_experience()
    {
        var field = Queue(Build<EntityFarm>("field"));
        field.SetDrop([new EntityDrop(Item.Get(Wheat), 3), new EntityDrop(Item.Get(Flour), 1), new EntityDrop(Item.Get(Wheat), 2)]);
        var claimed = 0;
        field.OnDropClaimed += (_, _) => claimed++;

        // Takes a single wheat from the first drop, 3 down to 2, and earns 1 experience.
        Assert.True(field.ClaimDrop(true));
        Assert.Equal((2, 1, 1.0), (field.GetDrop()[0].Count, claimed, shop[Exp]));

        // The fourth argument, true here, extends the claim to both wheat drops: 2 + 2 join the 1
        // claimed before, making 5, while the flour stays.
        Assert.True(field.ClaimDrop(field.GetDrop()[0], false, DisplayType.Normal, true, true, ProcessMethod.Reject));
        Assert.Equal([Flour], field.GetDrop().Select(drop => drop.id));
        Assert.Equal(5, shop[Wheat]);
        Assert.Equal(3, shop[Exp]);                 // at least 1 a claim
    }

    [Fact]
    public void Claiming_all_applies_factors_to_items_but_not_to_experience()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        mill.SetDrop([new EntityDrop(Item.Get(Flour), 3), new EntityDrop(Item.Get(Flour), 1)]);
        var emptied = 0;
        mill.OnDropsClaimed += _ => emptied++;

        // The factor 1.5 turns 3 + 1 flour into 6, and OnDropsClaimed fires once for the whole
        // claim.
        Assert.True(mill.ClaimDropAll(true, new() { [Item.Get(Flour)!] = 1.5f }, DisplayType.Normal, ProcessMethod.Reject));

        Assert.Equal(4 + 2, shop[Flour]);
        Assert.Equal(8 + 2, shop[Exp]);
        Assert.Equal((1, false), (emptied, mill.GotDrop()));
    }

    [Fact]
    public void A_full_barn_stops_a_claim_and_asks_for_an_upgrade()
    {
        var field = Queue(Build<EntityFarm>("field"));
        // 18 wheat leave room for the 1 flour but not for 3 more wheat as well.
        shop.Give(Wheat, 18);
        field.SetDrop([new EntityDrop(Item.Get(Flour), 1), new EntityDrop(Item.Get(Wheat), 3)]);
        List<string> upgrades = [];
        PlayerItems.Storage.OnUpgradeRequested += storage => upgrades.Add(storage.StorageName);

        // With true the claim is all or nothing: the flour would fit, but nothing is taken because
        // the wheat does not.
        Assert.False(field.ClaimDropAll(true, null, DisplayType.Normal, ProcessMethod.Reject));
        Assert.Equal((2, 18.0), (field.GetDrop().Length, shop[Wheat]));

        // With false the claim takes what fits, and the wheat stays behind as a drop.
        Assert.True(field.ClaimDropAll(false, null, DisplayType.Normal, ProcessMethod.Reject));
        Assert.Equal([Wheat], field.GetDrop().Select(drop => drop.id));
        Assert.Equal(1, shop[Flour]);

        // Both claims met the full barn, yet a single upgrade request was raised in total.
        Assert.Equal(["barn"], upgrades);
    }

    [Fact]
    public void Slots_are_bought_one_after_another_with_gems()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        var updates = 0;
        mill.OnQueueUpdate += () => updates++;

        // -1 marks a slot that cannot be bought now: slot 1 is already held, and slot 3 has to
        // wait for slot 2, which costs 10 gems.
        Assert.Equal((-1, 10, -1), (mill.SlotPrice(1), mill.SlotPrice(2), mill.SlotPrice(3)));
        Assert.True(mill.SlotPurchase());
        Assert.Equal((2, 0.0, 1), (mill.GetQueueSlots(), shop[Gems], updates));
        // The first purchase spent the last gem, so this one is refused.
        Assert.False(mill.SlotPurchase());
        Assert.Equal(-1, mill.SlotPrice(4));
    }

    [Fact]
    public void Speeding_up_moves_the_whole_queue()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        var first = mill.AddJob(30, Flour, 1)!;
        var second = mill.AddJob(30, Flour, 1)!;
        var end = second.endingTime;

        Assert.True(mill.SpeedUpSeconds(60));
        // 60 s were asked for, but the step ends with the current job: the first had 30 s left, so
        // it finishes and the second moves forward by 30 s.
        Assert.Equal((end - 30, 1), (second.endingTime, mill.GetDrop().Count(drop => drop.id == Flour)));

        Assert.True(mill.SpeedUp());
        // Finishing the second job cost 1 of the 10 gems; with no job left, the next call returns
        // false.
        Assert.Equal((9.0, false), (shop[Gems], mill.GotJob()));
        Assert.False(mill.SpeedUp());
        Assert.True(first.IsDone);
    }

    [Fact]
    public void Gems_too_few_for_a_speed_up_change_nothing()
    {
        var mill = Queue(Build<EntityProducer>("mill"));
        mill.AddJob(500, Flour, 1);
        // Leaves 2 of the 10 gems, fewer than finishing a 500 s job costs.
        shop.Stock.RemoveItem(Gems, 8);

        Assert.False(mill.SpeedUp());
        Assert.Equal((2.0, true), (shop[Gems], mill.GotJob()));
    }
}
