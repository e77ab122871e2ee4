/*
 * Checks the lookups between items and the buildings that make or use them. Recipe lookups work
 * from kinds alone, while IsProduceable also depends on what the player has built.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class ProducerLookupTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    private static ComponentJobQueue Jobs => ComponentJobQueue.Instance!;

    [Fact]
    public void Producers_make_what_their_recipes_with_a_time_make()
    {
        Assert.Equal(["mill"], Jobs.GetProducers(Flour)!.Select(kind => kind.Name));
        // The mill uses straw, but no timed recipe makes it, so the answer is null and not an
        // empty list.
        Assert.Null(Jobs.GetProducers(Straw));
        Assert.Equal(["mill"], Jobs.GetUsers(Straw).Select(kind => kind.Name));
        Assert.Null(Jobs.GetProducers(-1));
        Assert.Equal([Flour, Bread], Jobs.GetProduced(Kind("mill").ID)!.Select(item => item.ID));
        Assert.Null(Jobs.GetProduced(999));
        Assert.Equal("mill", ItemDescription.GetParentEntry!(Flour)!.Name);
    }

    [Fact]
    public void An_item_is_produceable_while_the_player_owns_a_producer_of_it()
    {
        // Unknown means that no kind makes the item; Unavailable means that a kind does but the
        // player owns none.
        Assert.Equal(ComponentJobQueue.ProduceableResult.Unknown, Jobs.IsProduceable(Item.Get(Egg)));
        Assert.Equal(ComponentJobQueue.ProduceableResult.Unavailable, Jobs.IsProduceable(Item.Get(Flour)));

        var mill = Build<EntityProducer>("mill");
        Assert.Equal(ComponentJobQueue.ProduceableResult.Available, Jobs.IsProduceable(Item.Get(Bread)));

        // Removing the sole mill must turn the answer back, so the result has to follow ownership.
        mill.Destroy();
        Assert.Equal(ComponentJobQueue.ProduceableResult.Unavailable, Jobs.IsProduceable(Item.Get(Flour)));
    }
}
