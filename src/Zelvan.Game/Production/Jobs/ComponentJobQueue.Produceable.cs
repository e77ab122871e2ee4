/*
 * Answers whether the current player owns something that makes an item, from counts cached per
 * item id in itemProducers. The first IsProduceable call creates the array and subscribes to the
 * entity events, and IsProduceableInit counts an item in full when it is first needed. After that
 * EntityCreated, EntityDestroyed and RecheckRepairable move the counts by one through
 * IsProduceableChanged. Entities awaiting repair are left out of the count and watched through
 * OnRepaired.
 */
namespace Zelvan.SDK.Production;

public partial class ComponentJobQueue
{
    private const int NotCounted = -2;
    private const int NoProducer = -1;

    /// <summary>
    /// Indexed by item id. A value is NotCounted, NoProducer or the number of usable producers
    /// owned; the handlers rely on it being set, since they are subscribed only when it is created.
    /// </summary>
    private int[]? itemProducers;

    /// <summary>Whether the current player owns a usable producer of an item.</summary>
    public enum ProduceableResult
    {
        Unknown,
        Available,
        Unavailable,
    }

    /// <summary>Counted once per item, then kept up to date as the player's entities come, go and are repaired.</summary>
    public ProduceableResult IsProduceable(ItemData? _item)
    {
        if (itemProducers is null)
        {
            EntityBase.OnEntityCreate += EntityCreated;
            EntityBase.OnEntityDestroy += EntityDestroyed;
            // One more than the highest id, so that this id is itself a valid index.
            itemProducers = new int[(ItemDatabase.Instance?.MaxID ?? 0) + 1];
            Array.Fill(itemProducers, NotCounted);
        }

        if (_item is null || !itemProducers.IsInRange(_item.ID))
        {
            return ProduceableResult.Unknown;
        }

        if (itemProducers[_item.ID] == NotCounted)
        {
            IsProduceableInit(_item.ID);
        }

        return itemProducers[_item.ID] switch
        {
            NoProducer => ProduceableResult.Unknown,
            <= 0 => ProduceableResult.Unavailable,
            _ => ProduceableResult.Available,
        };
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The events are static and would otherwise keep this component reachable and called after
        // its end.
        EntityBase.OnEntityCreate -= EntityCreated;
        EntityBase.OnEntityDestroy -= EntityDestroyed;
    }

    private static bool IsUsable(EntityBase entity) => entity is not IUnlockable { IsRepaired: false };

    private void IsProduceableInit(int itemId)
    {
        if (GetProducers(itemId) is not { Count: > 0 } producers)
        {
            // Remembered, so the search through the definitions is not repeated for this item.
            itemProducers![itemId] = NoProducer;
            return;
        }

        itemProducers![itemId] = 0;
        foreach (var producer in Enumerable.Reverse(producers))
        {
            var owned = PlayerEntities.Current.GetEntities(producer);
            itemProducers[itemId] += owned.Count(IsUsable);
            foreach (var unrepaired in owned.OfType<IUnlockable>().Where(each => !each.IsRepaired))
            {
                // Removing first keeps a single subscription: an entity that makes several items
                // comes through here once for each of them.
                unrepaired.OnRepaired -= RecheckRepairable;
                unrepaired.OnRepaired += RecheckRepairable;
            }
        }
    }

    private void EntityCreated(EntityBase entity)
    {
        if (!entity.Player.IsCurrent())
        {
            return;
        }

        if (entity is IUnlockable unlockable)
        {
            unlockable.OnRepaired -= RecheckRepairable;
            unlockable.OnRepaired += RecheckRepairable;
        }

        IsProduceableChanged(entity, +1);
    }

    private void EntityDestroyed(EntityBase entity, bool _)
    {
        if (!entity.Player.IsCurrent())
        {
            return;
        }

        if (entity is IUnlockable unlockable)
        {
            unlockable.OnRepaired -= RecheckRepairable;
        }

        IsProduceableChanged(entity, -1);
    }

    /// <summary>
    /// With two usable producers and one unrepaired the count is 2, and the repair brings it to 3.
    /// An unrepaired entity was not added, so destroying it subtracts nothing either.
    /// </summary>
    private void RecheckRepairable(IUnlockable unlockable)
    {
        unlockable.OnRepaired -= RecheckRepairable;
        if (unlockable is EntityBase entity)
        {
            IsProduceableChanged(entity, +1);
        }
    }

    private void IsProduceableChanged(EntityBase entity, int change)
    {
        foreach (var product in Enumerable.Reverse(GetProduced(entity.EntityData.ID) ?? []))
        {
            if (!itemProducers!.IsInRange(product.ID))
            {
                continue;
            }

            if (itemProducers[product.ID] == NotCounted)
            {
                IsProduceableInit(product.ID);
            }
            else if (IsUsable(entity))
            {
                itemProducers[product.ID] += change;
            }
        }
    }
}
