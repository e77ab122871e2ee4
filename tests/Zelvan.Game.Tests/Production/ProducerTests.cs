/*
 * Checks producers from the player's side: starting recipes, paying for missing ingredients,
 * collecting, extra drops and vetoes, with the special rules of fields and cottages. StartJob
 * takes ingredients from stock and puts a job into the queue; once Pass has let it end, TryCollect
 * moves the drop to stock and raises events. Several tests set a drop directly, to reach
 * collection without running a job.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class ProducerTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_started_job_takes_its_ingredients_and_a_collection_gives_the_product()
    {
        var mill = Build<EntityProducer>("mill");
        var started = 0;
        mill.OnStartJob += () => started++;
        List<string> heard = [];
        EntityProducer.OnStart += _ => heard.Add("start");
        EntityProducer.OnReady += _ => heard.Add("ready");
        EntityProducer.OnCollect += _ => heard.Add("collect");
        EntityProducer.OnIdle += _ => heard.Add("idle");
        shop.Give(Wheat, 2);

        Assert.True(mill.StartJob(Item.Get(Flour)));
        Assert.Equal((0.0, 1, true), (shop[Wheat], started, mill.IsWorking()));
        // Collecting fails while the job still runs, and nothing is lost by trying.
        Assert.False(mill.TryCollect());

        shop.Pass(31);
        Assert.True(mill.IsReady());
        Assert.True(mill.TryCollect());

        // The 2 straw are the bonus a finished mill job offers beside its product.
        Assert.Equal((1.0, 2.0), (shop[Flour], shop[Straw]));
        // Distinct keeps the first of repeated events, so the check is on their order and not
        // their number.
        Assert.Equal(["start", "ready", "collect", "idle"], heard.Distinct());
    }

    [Fact]
    public void A_full_queue_refuses_a_start_and_keeps_the_ingredients()
    {
        var mill = Build<EntityProducer>("mill");
        // Enough for three flour at 2 wheat each, so the third start is refused for the full queue
        // and not for want of wheat.
        shop.Give(Wheat, 6);
        Assert.True(mill.StartJob(Item.Get(Flour)));
        Assert.True(mill.StartJob(Item.Get(Flour)));

        Assert.False(mill.StartJob(Item.Get(Flour)));
        Assert.Equal((2.0, 2), (shop[Wheat], mill.Jobs!.GetJobs()!.Count));

        // Nor does it offer to pay for what is missing.
        var offers = 0;
        Payment.OnConfirmationRequested += (_, _, _, _, _) => offers++;
        // With no wheat left, a start would normally offer gems; the full queue has to be noticed
        // first, or the player could pay for a job that cannot be added.
        Player.Current.Items().RemoveItem(Wheat, 2, null);
        Assert.False(mill.StartJob(Item.Get(Flour)));
        Assert.Equal(0, offers);
    }

    [Fact]
    public void Missing_ingredients_are_offered_for_gems_and_the_job_starts_when_paid()
    {
        var mill = Build<EntityProducer>("mill");
        var offers = 0;
        Payment.OnConfirmationRequested += (_, accept, _, _, _) =>
        {
            offers++;
            accept?.Invoke();
        };

        // Returns false even though the job ends up running: accepting the offer starts it from
        // inside the callback, so the result alone does not tell whether work began.
        Assert.False(mill.StartJob(Item.Get(Flour)));

        Assert.Equal((1, true), (offers, mill.IsWorking()));
        Assert.True(shop[Gems] < 10);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void The_extra_item_comes_with_its_chance(float chance, int eggs)
    {
        var mill = Build<EntityProducer>("mill");
        (mill.Mode, mill.ExtraDropData, mill.ExtraDropChance) = (ExtraDropMode.Item, Egg, chance);
        mill.Jobs!.SetDrop([new EntityDrop(Item.Get(Flour), 1)]);

        Assert.True(mill.TryCollect());
        Assert.Equal(eggs, shop[Egg]);
    }

    [Fact]
    public void Any_collection_veto_that_agrees_lets_the_player_collect()
    {
        var mill = Build<EntityProducer>("mill");
        mill.Jobs!.SetDrop([new EntityDrop(Item.Get(Flour), 1)]);
        EntityProducer.OnTryCollect += _ => false;
        Assert.False(mill.TryCollect());

        // The first handler still says false; one true among the handlers is enough to allow the
        // collection.
        EntityProducer.OnTryCollect += _ => true;
        Assert.True(mill.TryCollect());
    }

    [Fact]
    public void A_seed_that_is_all_spent_is_planted_free_but_not_while_another_field_grows_it()
    {
        var (field, other) = (Build<EntityFarm>("field"), Build<EntityFarm>("field"));
        var seeds = field.Jobs!.RecipeList[0];

        Assert.True(EntityFarm.IsSeedCraft(seeds));
        Assert.True(EntityFarm.IsAllSpent(Wheat));
        // The field starts with no wheat at all, and the stock stays at 0 instead of going
        // negative.
        Assert.True(field.StartJob(seeds));
        Assert.Equal(0, shop[Wheat]);

        // Wheat growing in one field counts as not spent, which stops a second field from getting
        // the free seed.
        Assert.False(EntityFarm.IsAllSpent(Wheat));
        Assert.False(other.CanStart(seeds));
        Assert.False(other.StartJob(seeds) && other.Jobs!.GotJob());
    }

    [Fact]
    public void A_cottage_starts_again_once_its_drop_is_collected()
    {
        var cottage = Build<EntityHouse>("cottage");
        // The cottage works as soon as it is built, without a StartJob call.
        Assert.True(cottage.IsWorking());

        shop.Pass(41);
        Assert.True(cottage.TryCollect());

        // Collecting the drop is what sets off the next round.
        Assert.Equal((105.0, true), (shop[Coins], cottage.IsWorking()));
    }
}
