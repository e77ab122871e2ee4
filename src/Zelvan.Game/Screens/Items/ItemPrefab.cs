/*
 * Shows a database entry as an icon with a caption. The Init forms differ in what they are given
 * and work out the caption and colour, then pass them to the form that sets everything. The form
 * that takes a sprite goes through the inherited Init instead and adds the entry afterwards. The
 * stored Entry is what the hint later explains.
 */
namespace Zelvan.Game.Screens;

/// <summary>The game's item widget: an icon and a count that explains itself on a tap.</summary>
public partial class ItemPrefab : IconPrefab
{
    /// <summary>What grows when pressed; the icon when not set.</summary>
    public Transform? ClickTarget;
    public bool showHint;
    public string mask = "";
    public Color bonusColor;

    public DatabaseEntry? Entry { get; set; }

    public int EntryID => Entry?.ID ?? Item.NoID;

    /// <summary>The form that all others end in.</summary>
    public virtual void Init(DatabaseEntry? entry, Color colour, string? text, bool isActive, bool useFontColorSettings)
    {
        Init(_playSound: !UseAnimDelay);
        // A reused widget may still be enlarged from a press, so it is brought back to its resting
        // size.
        PlayReverse(false);
        (Active, Entry) = (isActive, entry);
        SetImage(entry?.Icon);
        TextPanel?.Active = !string.IsNullOrEmpty(text);
        // A widget without a text still has its state, entry and icon set by now.
        if (Text is null)
        {
            return;
        }

        (Text.Value, Text.Color) = (text ?? "", colour);
        if (useFontColorSettings)
        {
            ExtendedChangeColor(colour, Text);
        }
    }

    public virtual void Init(
        DatabaseEntry? entry, double needed, double owned, bool isActive, bool useFontColorSettings)
    {
        // Owning exactly the needed amount is enough: 5 of 5 is good, 4 of 5 is bad.
        var colour = needed <= owned ? GoodColor : BadColor;
        Init(entry, colour, AmountText.OwnedOfNeeded(owned, needed), isActive, useFontColorSettings);
    }

    /// <summary>
    /// The flag becomes isActive, which decides whether the widget answers to the pointer.
    /// </summary>
    public virtual void Init(int itemId, string? text, bool flag) => Init(Item.Get(itemId), text, flag, true);

    public void Init(DatabaseEntry? entry, string? text, bool isActive, bool useFontColorSettings) =>
        Init(entry, StandartColor, text, isActive, useFontColorSettings);

    public void Init(
        Item? item, bool showWithOwnedCount = false, bool isActive = true, bool useFontColorSettings = true) =>
        Init(item?.Data, item?.Count ?? 0, showWithOwnedCount, isActive, useFontColorSettings);

    public void Init(
        ItemData? itemData, double count, bool showWithOwnedCount, bool isActive = true,
        bool useFontColorSettings = true)
    {
        switch (itemData)
        {
            case null:
                // An unknown item shows a question mark, and the font colour settings apply
                // whatever the caller asked for.
                Init(entry: null, "?", isActive, true);
                break;
            case { ID: var id } when showWithOwnedCount:
                Init(itemData, count, PlayerItems.Current.ItemCount(id), isActive, useFontColorSettings);
                break;
            default:
                // Keeps the colour that the text has now, so one set by an earlier Init stays on a
                // reused widget.
                Init(itemData, Text?.Color ?? StandartColor, count.ToStringShortened(), isActive, useFontColorSettings);
                break;
        }
    }

    public void Init(Sprite? sprite, DatabaseEntry? entry, string? text, bool useFontColorSettings)
    {
        Init(sprite, text, useFontColorSettings);
        // The inherited form takes no entry, so it is stored separately for EntryID and the hint.
        Entry = entry;
    }

    public void PlayAnimation(string name) => ItemAnim?.Play(name);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A target that was already set is kept; until this line runs, a widget without one has no
        // press tween.
        ClickTarget ??= Image.Transform;
    }
}
