/*
 * Runs the mill as a business instead of a producer and checks its idle state and the collecting
 * of its drop.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class BusinessTests : IDisposable
{
    /// <summary>
    /// The workshop's own definitions are reused with one behaviour swapped, so that Build can
    /// return an EntityBusiness for "mill".
    /// </summary>
    private readonly Workshop shop =
        new(Producers.Replace("CustomBehaviour: EntityProducer", "CustomBehaviour: EntityBusiness", StringComparison.Ordinal));

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_business_counts_as_idle_while_a_slot_is_free()
    {
        var business = Build<EntityBusiness>("mill");
        business.Jobs!.SetSlotCount(3);
        business.Jobs.AddJob(30, Flour, 1);
        business.Jobs.AddJob(30, Flour, 1);

        // Two jobs fill two of the three slots, so one is free.
        Assert.True(business.IsIdle());
        business.Jobs.SetDrop([new EntityDrop(Item.Get(Flour), 1)]);
        Assert.False(business.DropIsFull());
        var shown = 0;
        shop.Stock.ItemUpdatedEventEnd += (_, _, _, _, _) => shown++;
        Assert.True(business.TryCollect());
        // The flour is in stock at once, but its update event comes later, within half a second.
        // Whoever listens to the event lags behind the stock.
        Assert.Equal((1.0, 0), (shop[Flour], shown));
        shop.Wait(0.5f);
        Assert.Equal(2, shown);                 // the flour and its experience
    }
}
