/*
 * Shows the pictures of the pack held in the static property, which Show sets before it opens the
 * window; if that is null, OnOpen takes the active player's current pack. After the back key,
 * OnReturn reads the same property to open the phone for a line pack and the collections
 * otherwise.
 */
namespace Zelvan.Game.Screens;

/// <summary>The gallery: the pictures of one pack.</summary>
public class UIPackInfo : WindowBase
{
    public Text titleText = null!;
    public PooledScrollPanel scroll = null!;

    /// <summary>"levels" for a pack of the line, otherwise "pack".</summary>
    public ModeSwitcher Modes = null!;

    public static Pack? pack { get; set; }

    private WayBack WayBack => field ??= new(this);

    public static void Show(Pack pack)
    {
        UIPackInfo.pack = pack;
        Open<UIPackInfo>();
    }

    public void InitPackInfo(Pack pack)
    {
        // Stored again so that OnReturn also knows a pack that came from the fallback.
        UIPackInfo.pack = pack;
        titleText.Value = pack.Data.Title.ToUpperInvariant();
        InitPackImages(pack.Images);
        Modes.SetMode(pack.Data.isLineLevel ? "levels" : "pack");
    }

    public void InitPackImages(List<PackImage> images) => scroll.Set(images);

    protected override void OnCreated() => GUIManager.OnReturn += OnReturn;

    protected override void OnDestroyed() => GUIManager.OnReturn -= OnReturn;

    protected override void OnOpen()
    {
        var shown = pack ?? PlayerSVGs.Active.CurrentPack!;
        // Captures the pack itself, since the static one may be cleared before the bank closes.
        WayBack.Opened(reopen: () => Show(shown));
        InitPackInfo(shown);
        MainUIPartsController.ShowIndicators(MainUIPartsController.IndicatorShow.energy, false);
    }

    /// <summary>
    /// The delay in WayBack lets OnReturn still read the pack, and a window that has reopened
    /// meanwhile keeps it.
    /// </summary>
    protected override void OnClose() => WayBack.Closed(forget: () => pack = null);

    private void OnReturn(bool anyWindowOpened)
    {
        if (!WayBack.WasJustLeft)
        {
            return;
        }

        if (pack is { Data.isLineLevel: true })
        {
            Open<UIPhone>();
        }
        else
        {
            Open<UICollections>();
        }
    }
}
