namespace Zelvan.SDK.Economy;

/// <summary>Answers every visible change of an item count with an animation that steps the item's counter.</summary>
public partial class DropAnimator : Component
{
    private const double LeastVisibleCount = 0.01;

    public static DropAnimator instance = null!;

    /// <summary>An item's first link is animated; its others show the new count at once.</summary>
    public IndicatorLink[] Links = [];
    public GUIList? StorageIndicatorList;
    public ResourceIndicator? DefaultIndicator;

    private ResourceIndicator?[] storageIndicators = [];

    /// <summary>A chance to send an item's animation to another counter.</summary>
    public delegate void IndicatorOverrideDelegate(int id, ref ResourceIndicator? indicator);

    public static event IndicatorOverrideDelegate? OverrideIndicator;

    public void OnItemUpdate(int id, double count, SceneObject? obj, DisplayType type, bool isFirst)
    {
        if (type == DisplayType.Hidden || Math.Abs(count) <= LeastVisibleCount)
        {
            return;
        }

        if (count >= 0 && Item.Get(id) is { } item)
        {
            type = PresentGain(item, type, isFirst);
        }

        PlayParticleEffect(id, count, obj, type);
        foreach (var link in Links.Where(link => link.ItemID == id).Skip(1))
        {
            link.Indicator.SetValue(PlayerItems.Active.ItemCount(id), true);
        }
    }

    public ResourceIndicator? GetIndicator(int id)
    {
        var indicator = storageIndicators.ElementAtOrDefault(id);
        OverrideIndicator?.Invoke(id, ref indicator);
        return indicator.OrNull();
    }

    /// <summary>The counters show the items of the player shown, a friend's during a visit.</summary>
    public void RefreshIndicators(Player player, bool isFirst)
    {
        if (player == Player.Active)
        {
            Array.ForEach(Links, link => link.Indicator.Init(player.Items().ItemCount(link.ItemID)));
            DefaultIndicator?.Init(0);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        Player.OnAfterLoaded += RefreshIndicators;

        // The global event, because the player may be created after this object.
        PlayerItems.ItemUpdatedEventEndGlobal += OnAnyItemUpdate;
    }

    protected override void OnStart()
    {
        storageIndicators = new ResourceIndicator[ItemDatabase.Instance.MaxID + 1];
        Array.Fill(storageIndicators, DefaultIndicator);
        BindStorages();
        foreach (var link in Enumerable.Reverse(Links))
        {
            storageIndicators[link.ItemID] = link.Indicator;
        }
    }

    protected override void OnDestroyed()
    {
        Player.OnAfterLoaded -= RefreshIndicators;
        PlayerItems.ItemUpdatedEventEndGlobal -= OnAnyItemUpdate;
    }

    /// <summary>Settles how a gain is shown, and opens the new-item window when that is by popup.</summary>
    private static DisplayType PresentGain(ItemData item, DisplayType type, bool isFirst)
    {
        var category = item.Settings;
        type = type == DisplayType.Normal ? category.DropEffect : type;
        if (type == DisplayType.Normal && category.IsUnique && !isFirst)
        {
            return DisplayType.DoNotShow;
        }

        if (type != DisplayType.Popup)
        {
            return type;
        }

        if (GameCamera.IsRestricted(GameCamera.Restrictions.Clicks) && !category.IsUnique)
        {
            return DisplayType.Normal;
        }

        ItemDropInterface.instance.OrNull()?.Show(item, true);
        return type;
    }

    private void OnAnyItemUpdate(Player player, int id, double count, SceneObject? obj, DisplayType type, bool isFirst)
    {
        if (player == Player.Active)
        {
            OnItemUpdate(id, count, obj, type, isFirst);
        }
    }

    private void BindStorages()
    {
        if (StorageIndicatorList is null)
        {
            return;
        }

        StorageIndicatorList.Clear();
        foreach (var (index, storage) in PlayerItems.Current.Storages.Index())
        {
            var indicator = StorageIndicatorList.GetItem<StorageIndicator>(index, true)!;
            indicator.Init(storage.StorageName);
            foreach (var id in storage.FilteredItems)
            {
                storageIndicators[id] = indicator;
            }
        }
    }

    /// <summary>The counter of one item.</summary>
    public class IndicatorLink
    {
        [DatabaseEntry(typeof(ItemDatabase))]
        public int ItemID;
        public ResourceIndicator Indicator = null!;
    }
}
