using System.Globalization;

namespace Zelvan.Game.Screens;

/// <summary>The game's new-item popup, which also says how many came and keeps out of a picture.</summary>
public class ItemDropInterfaceCount : ItemDropInterface
{
    public Text itemCount = null!;

    /// <summary>Never presented here: the slot machine shows it itself.</summary>
    public ItemData? imageItem;

    /// <inheritdoc cref="imageItem"/>
    public ItemData? spinItem;

    private readonly List<Item> itemQueue = [];
    private PlayerItems? watched;

    public override void Show(ItemData entry, bool isNew)
    {
        if (Payment.DidPaid)
        {
            drop = null;
            queue.Clear();
            itemQueue.Clear();
        }
        else if (MayPresent(entry) && Enqueue(entry, isNew))
        {
            Open();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        watched = PlayerItems.Current;
        watched.ItemUpdatedEventEnd += OnItemChanged;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        watched?.ItemUpdatedEventEnd -= OnItemChanged;
    }

    protected override bool TryOpen()
    {
        var index = queue is [var first, ..] && MayPresent(first) ? itemQueue.FindIndex(got => got.id == first.ID) : -1;
        if (index < 0 || !base.TryOpen())
        {
            return false;
        }

        var count = itemQueue[index].Count;
        itemCount.Value = count > 1 ? count.ToString(CultureInfo.InvariantCulture) : "";
        itemQueue.RemoveAt(index);
        return true;
    }

    protected override void OnClose()
    {
        base.OnClose();

        // What came while its item was on show gets no popup, and must not caption a later one.
        itemQueue.RemoveAll(got => !queue.Contains(got.Data!));
    }

    private bool MayPresent(ItemData entry) => entry != imageItem && entry != spinItem && !GameModeSwitcher.IsPlaying;

    private void OnItemChanged(int id, double count, SceneObject? source, DisplayType type, bool isFirstTime)
    {
        if (type != DisplayType.Popup || count < 0 || Item.Get(id) is not { } entry || !MayPresent(entry))
        {
            return;
        }

        itemQueue.Add(new Item(id, count));
        if (queue.Contains(entry) || Payment.DidPaid)
        {
            Show(entry, true);
        }
    }
}
