/*
 * Shows the line's packs as a path and publishes them for the rows: each UIMapItem goes through
 * Instance to CurrentPacks to find its neighbours. OnOpen adds one page icon; OnClose clears the
 * icons, the page buttons' listeners and, through the base, the rows.
 */
namespace Zelvan.Game.Screens;

/// <summary>The packs of the line as stations along a path.</summary>
public class UIMap : UIPacks
{
    public ModeSwitcher packMode = null!;
    public Text mapName = null!;
    public GUIList pageIcons = null!;

    // For a map of several pages.
    public Button? nextMap;
    public Button? prevMap;
    public Button? buyMap;

    public static UIMap Instance { get; private set; } = null!;

    public List<Pack> CurrentPacks { get; private set; } = [];

    public bool IsOpenPage { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnOpen()
    {
        IsOpenPage = true;
        mapName.Value = Language.Get("europe");
        // Must be filled before scroll.Set, because a row takes its index and its neighbours from
        // this list when it draws itself.
        CurrentPacks = PlayerSVGs.Active.GetPacksByType(PackData.PackType.LineLevel);
        packMode.Mode = 0;
        pageIcons.AddItemObject();
        MainUIPartsController.ShowIndicators(MainUIPartsController.IndicatorShow.map, false);
        scroll.Set(CurrentPacks);
    }

    protected override void OnClose()
    {
        nextMap?.RemoveListeners();
        prevMap?.RemoveListeners();
        buyMap?.RemoveListeners();
        pageIcons.Clear();
        base.OnClose();
    }
}
