/*
 * Opens, fills and places one hint for an item or for free text. Both working Init forms run
 * TryOpenHint, then Fill, then OnInit. The order matters, because OnOpen empties the hint and
 * would wipe anything filled in earlier. The remembered target and tap target turn a second tap
 * into a close, and the owner window takes the hint down with it.
 */
namespace Zelvan.Game.Screens;

/// <summary>The hint that names and describes an item.</summary>
public class UIItemHint : UIHint
{
    public Image sourceImage = null!;
    public Text titleText = null!;
    public Text descriptionText = null!;
    public Text? freeText;
    public GUIList? componentsItems;
    public SceneObject? timePanel;
    public Text? timeText;
    public Text? timeDescription;
    public Button? ShowButton;
    public float defaultWidth = 245;

    /// <summary>A description longer than this widens the hint.</summary>
    public float maxTextLenght = 250;

    private object? previousTarget;
    private Transform? previousTapTarget;

    /// <summary>The window that the hint closes with.</summary>
    public WindowBase? owner
    {
        get;
        private set
        {
            // The old owner is let go before the field changes, so Close hangs on one window at
            // most; setting null only detaches.
            field?.OnThisClosed -= Close;
            field = value;
            field?.OnThisClosed += Close;
        }
    }

    public long nextTimer { get; private set; } = -1;

    public void Init(Item? myItem, Transform? tapTarget) => Init(myItem?.Data, tapTarget);

    public void Init(ItemData? myItem, Transform? tapTarget)
    {
        if (myItem is null || !TryOpenHint(myItem, tapTarget))
        {
            return;
        }

        myItem.GetDecription(ItemDescription.Type.info, out var description, out var source);
        Fill(myItem.Name.CapitalLocalize(), description, source);
        // Must follow Fill, which hides the button and removes the handler of the item shown
        // before.
        ShowButton?.SceneObject.Active =
            !myItem.Settings.IsUnique && !SVGCameraController.IsRestricted(SVGCameraController.Restrictions.UI);
        ShowButton?.Clicked += () => ShowItem(myItem);
        OnInit(tapTarget);
    }

    public void Init(string? title, string? description, Sprite? icon, Transform? tapTarget)
    {
        if (!TryOpenHint(description, tapTarget))
        {
            return;
        }

        Fill(title, description, icon);
        // The square root spreads long text over both width and height: 1000 characters against
        // 250 give a growth of 2 and a width of 490, while up to 250 characters keep 245.
        var growth = MathF.Sqrt(Math.Max(1, (description?.Length ?? 0) / maxTextLenght));
        descriptionText.Get<LayoutElement>()?.PreferredWidth = defaultWidth * growth;
        OnInit(tapTarget);
    }

    /// <summary>False when the hint may not open, or when a second tap on the same thing has closed it.</summary>
    public bool TryOpenHint(object? target, Transform? tapTarget)
    {
        // A hint that is already open skips this check and can move straight to another target.
        if (!IsOpened && !CheckCanOpen())
        {
            return false;
        }

        // Null never matches null, so a hint without a target or a tap target is not closed by
        // that missing value.
        if ((target is not null && target == previousTarget)
            || (tapTarget is not null && tapTarget == previousTapTarget))
        {
            Close();
            return false;
        }

        (previousTarget, previousTapTarget) = (target, tapTarget);
        Open();
        return true;
    }

    public override void OnInit(Transform? tapTarget)
    {
        // Takes the first open window that is neither this hint nor secondary, or none when there
        // is no such window.
        owner = Opened.Find(window => window != this && !window.Settings.IsSecondary());
        base.OnInit(tapTarget);
    }

    public void ShowItem(ItemData item)
    {
        GUIManager.Instance.CloseAllWindows();
        Close();
    }

    protected override void OnOpen()
    {
        freeText?.SceneObject.Active = false;
        componentsItems?.Clear();
        Fill(null, null, null);
    }

    /// <summary>
    /// Clearing the owner unsubscribes from it through the setter, and forgetting both targets lets
    /// the next tap on the same thing open the hint again.
    /// </summary>
    protected override void OnClose()
    {
        (owner, previousTarget, previousTapTarget, nextTimer) = (null, null, null, -1);
        StopAllRoutines();
    }

    private void Fill(string? title, string? description, Sprite? icon)
    {
        (titleText.Value, titleText.Enabled) = (title ?? "", !string.IsNullOrEmpty(title));
        descriptionText.Value = description ?? "";
        descriptionText.SceneObject.Active = !string.IsNullOrEmpty(description);
        (sourceImage.Sprite, sourceImage.SceneObject.Active) = (icon, icon is not null);
        timePanel?.Active = false;
        ShowButton?.SceneObject.Active = false;
        ShowButton?.RemoveListeners();
    }
}
