namespace Zelvan.SDK.Economy;

// A change raises these events in the order they are declared. Gains are positive counts, removals negative.
public partial class PlayerItems
{
    public static event Action<int, double, SceneObject?>? OnGlobalItemsUpdate;

    public static event PlayerItemsHandlerGlobal? ItemsUpdatedEventGlobal;

    public event PlayerItemsHandler? ItemsUpdatedEvent;

    public event PlayerItemsHandlerOverrideVisual? ItemUpdatedEventOverride;

    public static event PlayerItemsHandlerVisualGlobal? ItemUpdatedEventEndGlobal;

    /// <summary>The visual event: held back while an effect bracket is open.</summary>
    public event PlayerItemsHandlerVisual? ItemUpdatedEventEnd;

    public void OnItemsUpdate(int id, double count, SceneObject? source, DisplayType type, bool isFirstItem)
    {
        OnGlobalItemsUpdate?.Invoke(id, count, source);
        ItemsUpdatedEvent?.Invoke(id, count);
        ItemUpdatedEventOverride?.Invoke(ref id, ref count, ref source, ref type);
        if (delayEffects)
        {
            tempStack[^1].Stack.Add(new OnItemUpdateStack(id, count, source, type, isFirstItem));
        }
        else
        {
            EffectPlay(id, count, source, type, isFirstItem);
        }
    }

    /// <summary>Raises the visual event at once, past any bracket.</summary>
    public void EffectPlay(
        int id,
        double count,
        SceneObject? source = null,
        DisplayType type = DisplayType.Normal,
        bool isFirstItem = false) =>
        ItemUpdatedEventEnd?.Invoke(id, count, source, type, isFirstItem);

    private void ForwardEvents()
    {
        ItemsUpdatedEvent += (id, count) => ItemsUpdatedEventGlobal?.Invoke(Player, id, count);
        ItemUpdatedEventEnd += (id, count, source, type, isFirstTime) =>
            ItemUpdatedEventEndGlobal?.Invoke(Player, id, count, source, type, isFirstTime);
    }
}
