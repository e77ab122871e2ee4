/*
 * Hands a subclass the owned count of one item through OnItemUpdated, on every enabling and
 * whenever the global item event carries that item's ID; the event's delta is ignored and the
 * count read afresh.
 */
namespace Zelvan.Game.Pictures;

/// <summary>Follows how many of one item the player owns.</summary>
public abstract class ItemCountListener : Component
{
    public ItemData item = null!;

    protected double Owned => PlayerItems.Current?.ItemCount(item.ID) ?? 0;

    protected override void OnStart() => PlayerItems.OnGlobalItemsUpdate += OnItemUpdate;

    protected override void OnEnabled() => OnItemUpdated(Owned);

    protected override void OnDestroyed() => PlayerItems.OnGlobalItemsUpdate -= OnItemUpdate;

    protected abstract void OnItemUpdated(double count);

    protected virtual void OnItemUpdate(int itemId, double delta, SceneObject? target)
    {
        if (itemId == item.ID)
        {
            OnItemUpdated(Owned);
        }
    }
}
