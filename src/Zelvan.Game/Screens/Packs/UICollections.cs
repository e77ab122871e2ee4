/*
 * Fills the list with the active player's collection packs on each opening, in place of the base
 * window's line packs. WayBack, told of each opening and closing, reopens the window after the
 * bank. It also tells OnReturn whether the back key has just closed the window, and then the phone
 * opens.
 */
namespace Zelvan.Game.Screens;

/// <summary>Lists the collections: the finished, then the others that are owned, then those on sale.</summary>
public class UICollections : UIPacks
{
    private WayBack WayBack => field ??= new(this);

    protected override void OnCreated() => GUIManager.OnReturn += OnReturn;

    protected override void OnDestroyed() => GUIManager.OnReturn -= OnReturn;

    protected override void OnOpen()
    {
        WayBack.Opened(reopen: Open);
        MainUIPartsController.ShowIndicators(MainUIPartsController.IndicatorShow.map, false);
        var packs = PlayerSVGs.Active.GetPacksByType(PackData.PackType.Collection);
        var catalogue = PackDatabase.Instance.Entries.ToList();
        // True sorts above false, and the sort is stable, so packs keep their given order within
        // each group.
        var owned = packs.Where(pack => pack.IsPurchased).OrderByDescending(pack => pack.IsDone);
        // IndexOf gives -1 for a pack outside the catalogue, which would put it first.
        var onSale = packs.Where(pack => !pack.IsPurchased).OrderBy(pack => catalogue.IndexOf(pack.Data));
        scroll.Set(owned.Concat(onSale));
    }

    protected override void OnClose()
    {
        base.OnClose();
        WayBack.Closed();
    }

    private void OnReturn(bool anyWindowOpened)
    {
        if (WayBack.WasJustLeft)
        {
            Open<UIPhone>();
        }
    }
}
