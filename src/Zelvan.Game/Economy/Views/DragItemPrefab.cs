/*
 * Keeps the state that a draggable view adds to ItemPrefab and resets it for each new use. The
 * Init overloads for entries, baskets and recipes pass through the one that takes a color, which
 * clears the recipe, owner, drag action and level label. Whatever they add must therefore be set
 * after that call. OnEnabled and OnDisabled join and leave the clock that drives the timer.
 */
namespace Zelvan.SDK.Defaults;

/// <summary>An item view whose icon can be dragged onto something, with a timer bar.</summary>
public partial class DragItemPrefab : ItemPrefab
{
    /// <summary>Shown behind the icon.</summary>
    public SceneObject? BG;
    public Text? NeedLevelText;
    public SceneObject? NeedLevelStar;
    public Color DefaultTextColor = Color.White;
    public ModeSwitcher? modes;

    /// <summary>The looks of the view.</summary>
    public enum ItemMode
    {
        /// <summary>
        /// Mode passes these to the ModeSwitcher as numbers, so their order must match its looks.
        /// </summary>
        Enough,
        NotEnough,
        Inactive,
    }

    public ItemMode Mode
    {
        get => (ItemMode)(modes?.Mode ?? 0);
        set => modes?.Mode = (int)value;
    }

    /// <summary>The category of the entities that accept the item.</summary>
    public EntityDatabase.CategorySettings? OwnerSettings { get; private set; }

    public ItemCraftData? Recipe { get; private set; }

    /// <summary>The ingredient or product whose icon and count the view shows.</summary>
    public Item? RecipeItemShown { get; private set; }

    public override void Init()
    {
        base.Init();
        StopTimer();
    }

    public override void Deinit()
    {
        base.Deinit();
        StopTimer();
    }

    public override void Init(
        DatabaseEntry? entry, double needed, double owned, bool isActive, bool useFontColorSettings)
    {
        base.Init(entry, needed, owned, isActive, useFontColorSettings);
        // Set after the base call, which runs the color overload and leaves NotEnough behind;
        // needing 5 and owning 5 is Enough.
        Mode = needed <= owned ? ItemMode.Enough : ItemMode.NotEnough;
    }

    public override void Init(DatabaseEntry? entry, Color color, string? text, bool isActive, bool useFontColorSettings)
    {
        ActionOnDrag = null;
        (Recipe, RecipeItemShown) = (null, null);
        OwnerSettings = null;
        NeedLevelStar?.Active = false;
        NeedLevelText?.SceneObject.Active = false;
        NeedLevelText?.Value = "";
        Mode = ItemMode.NotEnough;
        ResetPosition();
        // True is passed whatever the caller gave, so the color applies whenever there is a Text.
        base.Init(entry, color, text, isActive, true);
    }

    public void Init(Sprite? basket, EntityDatabase.CategorySettings? ownerCategory, bool isActive)
    {
        Init(entry: null, DefaultTextColor, null, isActive, true);
        OwnerSettings = ownerCategory;
        // The null entry has just emptied the icon, so the basket goes in last.
        Image.Sprite = basket;
    }

    /// <summary>
    /// Call it after Init, which would hide the label and reset Mode.
    /// </summary>
    public void SetInactiveText(string text)
    {
        Mode = ItemMode.Inactive;
        NeedLevelText?.SceneObject.Active = true;
        NeedLevelText?.Value = text;
    }

    public void ShowBG(bool visible) => BG?.Active = visible;

    public override void SetAnimSpeed(float _speed)
    {
        base.SetAnimSpeed(_speed);
        DragAnim?.Speed = _speed;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base call has filled ClickTarget with the icon's transform if it was not set.
        DefeaultParent = ClickTarget!.Parent;
        DragParent ??= DefeaultParent;
        ProgressPanel ??= Progress?.SceneObject;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clocks.OnTick += OnTick;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A running timer keeps its end time and action; if the time passes meanwhile, it ends on
        // the first tick after the view is enabled again.
        Clocks.OnTick -= OnTick;
        ClickTarget?.LocalRotation = Quaternion.Identity;
    }
}
