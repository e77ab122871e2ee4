/*
 * Shows an entry with its icon, text and source button, and can keep an owned/needed text up to
 * date. The Init overloads for items and entries, apart from those given a sprite, lead to the one
 * with a color, which draws the view; the owned/needed one then subscribes to the player's items.
 * An update for that entry goes through OnItemsUpdated and Refresh back into the same Init.
 * OnDisabled ends the subscription, and another owned/needed Init is needed to follow the count
 * again.
 */
namespace Zelvan.SDK.Defaults;

/// <summary>A list entry that shows an item or another database entry with a count or an owned/needed text.</summary>
public class ItemPrefab : IconPrefab, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const string Unknown = "?";

    /// <summary>The part that is tapped and dragged; the icon when not set.</summary>
    public Transform? ClickTarget;
    public bool showHint;
    public string mask = "";

    /// <summary>Shows where the item comes from.</summary>
    public Button? InstantShowButton;

    /// <summary>Offers the source also when enough is owned.</summary>
    public bool ShowFulfilled;

    /// <summary>
    /// The inventory that was subscribed to, null when no count is followed; the fields below hold
    /// the display to repeat and matter only while this is set.
    /// </summary>
    private PlayerItems? watched;
    private DatabaseEntry? currentItem;
    private double currentItemNeeded;
    private bool currentItemIsActive;
    private bool currentUseFontColorSettings;

    public event Action<ItemPrefab>? OnTapCustom;

    public DatabaseEntry? Entry { get; protected set; }

    public int EntryID => Entry?.ID ?? Item.NoID;

    /// <summary>The item whose source the view's button shows.</summary>
    protected virtual ItemData? SourceItem => Entry as ItemData;

    public void Init(
        Item? item, bool showWithOwnedCount = false, bool isActive = true, bool useFontColorSettings = true) =>
        Init(item?.Data, item?.Count ?? 0, showWithOwnedCount, isActive, useFontColorSettings);

    public void Init(
        ItemData? itemData,
        double count,
        bool showWithOwnedCount,
        bool isActive = true,
        bool useFontColorSettings = true)
    {
        // Also reached for a null Item, which is then shown as "?".
        if (itemData is null)
        {
            Init(entry: null, Unknown, isActive, true);
        }
        else if (showWithOwnedCount)
        {
            Init(itemData, count, PlayerItems.Current.ItemCount(itemData.ID), isActive, useFontColorSettings);
        }
        else
        {
            // Keeps the text's present color; StandartColor serves only when there is no Text.
            Init(itemData, Text?.Color ?? StandartColor, count.ToStringShortened(), isActive, useFontColorSettings);
        }
    }

    public void Init(Sprite? sprite, DatabaseEntry? entry, string? text, bool useFontColorSettings)
    {
        Init(sprite, text, useFontColorSettings);
        // The sprite overload does not assign Entry, and the button below depends on it.
        Entry = entry;
        ShowSourceButton(isShort: false);
    }

    public override void Init(Sprite? _sprite, string? _text, bool _useFontColorSettings = true)
    {
        // Otherwise the next count update would draw the watched entry over this sprite.
        Unwatch();
        base.Init(_sprite, _text, _useFontColorSettings);
    }

    /// <summary>The form that all others end in.</summary>
    public virtual void Init(DatabaseEntry? entry, Color color, string? text, bool isActive, bool useFontColorSettings)
    {
        Unwatch();
        Init(!UseAnimDelay);
        Active = isActive;
        Entry = entry;
        Image.Sprite = entry?.Icon;
        TextPanel?.Active = !string.IsNullOrEmpty(text);
        Text?.Value = text ?? "";
        if (useFontColorSettings && Text is not null)
        {
            ExtendedChangeColor(color, Text);
        }

        ShowSourceButton(isShort: false);
    }

    public virtual void Init(DatabaseEntry? entry, string? text, bool isActive, bool useFontColorSettings) =>
        Init(entry, StandartColor, text, isActive, useFontColorSettings);

    /// <summary>Shows what is owned against what is needed, and follows the player's count from then on.</summary>
    public virtual void Init(
        DatabaseEntry? entry, double needed, double owned, bool isActive, bool useFontColorSettings)
    {
        var text = AmountText.OwnedOfNeeded(owned, needed);
        Init(entry, needed <= owned ? GoodColor : BadColor, text, isActive, useFontColorSettings);
        // The color overload has set the button as if nothing were missing, so it is set again
        // with the real comparison.
        ShowSourceButton(isShort: needed > owned);

        (currentItem, currentItemNeeded) = (entry, needed);
        (currentItemIsActive, currentUseFontColorSettings) = (isActive, useFontColorSettings);
        // Subscribed last, because the Init above has called Unwatch; this way a refresh never
        // adds a second subscription. The object is kept so that Unwatch leaves the one joined
        // here, whatever Current returns by then.
        watched = PlayerItems.Current;
        watched.ItemsUpdatedEvent += OnItemsUpdated;
    }

    public virtual void Init(int itemId, string? text, bool isActive) => Init(Item.Get(itemId), text, isActive, true);

    public void PlayAnimation(string name) => ItemAnim?.Play(name);

    /// <summary>Closes the windows and, a frame later, shows where the item can be had.</summary>
    public void ShowItemSource()
    {
        // Taken before the windows close, so the delayed call does not depend on what the view
        // shows by then.
        if (SourceItem is { } item)
        {
            GUIManager.Instance?.CloseAllWindows();
            Delay.Call(() => ExItems.ShowProducerDefault(item, ExItems.ProducerType.Everything));
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Active && !pointer.IsDragging)
        {
            OnTapCustom?.Invoke(this);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ClickTarget ??= Image.Transform;
        InstantShowButton?.Clicked += ShowItemSource;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        InstantShowButton?.Clicked -= ShowItemSource;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unwatch();
    }

    /// <summary>
    /// Needs an ItemData entry: needing 5 and owning 3 shows the button, owning 5 only with
    /// ShowFulfilled.
    /// </summary>
    private void ShowSourceButton(bool isShort) =>
        InstantShowButton?.SceneObject.Active = Entry is ItemData && (ShowFulfilled || isShort);

    private void Unwatch()
    {
        watched?.ItemsUpdatedEvent -= OnItemsUpdated;
        watched = null;
    }

    private void OnItemsUpdated(int id, double count)
    {
        // With a null currentItem the comparison is false for each id, so such a view never
        // refreshes.
        if (watched is not null && id == currentItem?.ID)
        {
            Refresh(watched.ItemCount(id));
        }
    }

    /// <summary>
    /// Calls the virtual Init, so subclasses choose their look again for the new count.
    /// </summary>
    private protected virtual void Refresh(double owned) =>
        Init(currentItem, currentItemNeeded, owned, currentItemIsActive, currentUseFontColorSettings);
}
