/*
 * Stores the finished products and moves them into the player's items. ClaimDrop takes one drop,
 * part of it or the drops of one item, while ClaimDropAll empties the list from the front until
 * the storage refuses. In both, a drop is reduced or removed only after AddItem has accepted it,
 * so a refusal loses nothing. Experience is added apart from the product, and the drop events tell
 * listeners about the change.
 */
namespace Zelvan.SDK.Production;

public partial class ComponentJobQueueData
{
    /// <summary>
    /// An array of its own, so a caller can loop over it while claims remove drops; the drops in it
    /// are the live objects.
    /// </summary>
    public EntityDrop[] GetDrop() => drop?.ToArray() ?? [];

    public void SetDrop(IList<EntityDrop>? _drop)
    {
        if (_drop is null)
        {
            drop = null;
        }
        else
        {
            drop ??= [];
            // Copied before the clear, because the argument may be the very list that is about to
            // be emptied.
            var copy = _drop.ToList();
            drop.Clear();
            drop.AddRange(copy);
        }

        RaiseDropUpdate();
    }

    public bool GotDrop() => drop is { Count: > 0 };

    public void ClearDrop()
    {
        if (GotDrop())
        {
            drop!.Clear();
            RaiseDropUpdate();
        }
    }

    /// <summary>
    /// Starts as allowed and hands one flag to the handlers in turn, so the last one to write it
    /// decides.
    /// </summary>
    public bool IsClaimAllowed()
    {
        var isAllowed = true;
        OnTryClaim?.Invoke(this, ref isAllowed);
        return isAllowed;
    }

    public bool ClaimDrop(bool _one, ProcessMethod _method = ProcessMethod.Truncate) =>
        GotDrop() && ClaimDrop(drop![0], _one, DisplayType.Normal, false, true, _method);

    /// <summary>
    /// Claims one drop, or one of it; by type, the other drops of its item follow. Stops at a storage that refuses.
    /// </summary>
    public bool ClaimDrop(
        EntityDrop _drop, bool _one, DisplayType _type, bool _byType, bool _putOnStore, ProcessMethod _method)
    {
        if (drop?.Contains(_drop) != true || !IsClaimAllowed())
        {
            return false;
        }

        var itemId = _drop.id;
        for (var current = _drop; current is not null;)
        {
            var amount = _one ? 1 : current.Count;
            if (_putOnStore && !Items.AddItem(current.id, amount, Source, _method))
            {
                Items.StorageRequestUpgrade(itemId);
                return false;
            }

            // Taking one from a count of 3 leaves 2 and the drop stays in the list; at 0 it is
            // removed.
            current.Count = Math.Max(0, current.Count - amount);
            if (current.Count <= 0)
            {
                drop.Remove(current);
            }

            AddExperience(current.asItem, amount);
            RaiseClaimed(current);
            current = _byType && !_one ? drop.Find(waiting => waiting.id == itemId) : null;
        }

        return true;
    }

    /// <summary>Claims every drop in order, each count times its item's factor; experience ignores the factors.</summary>
    public bool ClaimDropAll(
        bool _onlyAll,
        Dictionary<ItemData, float>? _dropCountKoefs,
        DisplayType _type,
        ProcessMethod _method)
    {
        if (!GotDrop())
        {
            return false;
        }

        // One refused drop cancels the claim here, before anything has been added.
        if (_onlyAll && drop!.Exists(waiting => !Items.CanAddItem(waiting.id, waiting.Count, _method)))
        {
            Items.StorageRequestUpgrade(drop![0].id);
            return false;
        }

        var claimed = false;
        while (drop!.Count > 0)
        {
            var first = drop[0];
            // Halves round to the even number: at a factor of 1.5, a count of 3 gives 4.5 and so
            // 4, while 5 gives 7.5 and so 8. An item without a factor uses 1.
            var amount = first.asItem is { } item && _dropCountKoefs?.GetValueOrDefault(item, 1) is { } factor
                ? Math.Round(first.Count * factor, MidpointRounding.ToEven)
                : first.Count;
            if (!Items.AddItem(first.id, amount, Source, _method))
            {
                // A refusal of the first drop changes nothing and raises no event. After a later
                // one the earlier claims stand, and the result is true.
                if (!claimed)
                {
                    return false;
                }

                break;
            }

            AddExperience(first.asItem, first.Count, rounded: true);
            OnDropClaimed.Execute(this, first);
            OnGlobalDropClaimed.Execute(this, first);
            drop.Remove(first);
            claimed = true;
        }

        RaiseDropUpdate();
        RaiseDropsClaimedWhenEmpty();
        return true;
    }

    private void AddExperience(ItemData? item, double amount, bool rounded = false)
    {
        if (item is not { ExpOnUse: > 0 } data)
        {
            return;
        }

        // A gain below 1 is raised to 1, so claiming an item with ExpOnUse always yields some
        // experience.
        var gained = rounded ? Math.Round(data.ExpOnUse * amount, MidpointRounding.ToEven) : amount * data.ExpOnUse;
        Items.AddItem(Item.ExperienceID, Math.Max(gained, 1), Source, ProcessMethod.NoCheck);
    }

    private void RaiseClaimed(EntityDrop claimed)
    {
        RaiseDropUpdate();
        OnDropClaimed.Execute(this, claimed);
        OnGlobalDropClaimed.Execute(this, claimed);
        RaiseDropsClaimedWhenEmpty();
    }
}
