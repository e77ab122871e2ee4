namespace Zelvan.Game.World;

/// <summary>
/// The window of a locked area: why it cannot open yet, or its price, timer and reward; while its timer runs, the
/// gems that end it; once ready, the button that opens it.
/// </summary>
public partial class UIAreaWindow : WindowBase
{
    [LocaleTag] public string readyTag = "area_ready";
    [LocaleTag] public string instantTag = "area_instant";

    public Text title = null!;
    public Text reason = null!;
    public Text duration = null!;
    public Text timeLeft = null!;
    public Image timeFill = null!;
    public Image priceIcon = null!;
    public Text priceCount = null!;
    public Image rewardIcon = null!;
    public Text rewardCount = null!;

    public SceneObject locked = null!;
    public SceneObject offer = null!;
    public SceneObject timing = null!;
    public SceneObject ready = null!;

    public Button buy = null!;
    public Text buyPrice = null!;
    public Button speedUp = null!;
    public Text speedUpPrice = null!;
    public Button help = null!;
    public Button openArea = null!;

    public Area? Area { get; private set; }

    /// <summary>Opens the window for an area; the manager's selection of a locked area leads here.</summary>
    public static void Show(Area? _area)
    {
        if (_area is null || _area.Unlocked || GUIManager.Instance?.GetWindow<UIAreaWindow>() is not { } window)
        {
            return;
        }

        window.Area = _area;
        AreaManager.ShowHighlight(_area);
        if (window.IsOpened)
        {
            window.Refresh();
            return;
        }

        window.Open();
    }

    /// <summary>Shows the area as it stands now.</summary>
    public void Refresh()
    {
        if (Area is not { } area)
        {
            return;
        }

        title.Value = Language.Get(area.Name);
        var state = area.IsTimerRunning ? timing : area.IsReady ? ready : area.HaveError ? locked : offer;
        foreach (var part in new[] { locked, offer, timing, ready })
        {
            part.Active = part == state;
        }

        ShowReward(area);
        if (state == locked)
        {
            reason.Value = AreaManager.Controller.GetAreaUnlockable(area) ?? "";
        }
        else if (state == offer)
        {
            ShowPrice(area);
        }
        else if (state == timing)
        {
            ShowTimer(area);
        }
    }
}
