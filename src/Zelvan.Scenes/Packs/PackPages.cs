/*
 * Builds the pages for packs, collections and pictures and adds them, with the map, to the GUI's
 * windows. Each page gets its scroll list from Shelf, which has Arrange lay it out for a wide or a
 * tall window with the cells given for each. The item passed to Shelf is the card that the list
 * repeats.
 */
namespace Zelvan.Scenes;

/// <summary>The pages on which the player chooses a pack or a picture.</summary>
public static class PackPages
{
    public static void AddTo(GuiRoot gui) => gui.Windows.Holding(Packs(), Collections(), Gallery(), MapPage.Build());

    /// <summary>A recycling list laid out one way in a wide window and another in a tall one.</summary>
    internal static SceneObject Shelf(out PooledScrollPanel list, SceneObject item, Cells wide, Cells tall) =>
        Kit.PooledList(out list, item).Set<PooledScrollPanel>(panel => panel.CenterOnSmallContent = true)
            .Oriented(shelf => Arrange(shelf, wide), shelf => Arrange(shelf, tall));

    /// <summary>Lets the counters show in a page's header.</summary>
    internal static void ShareHeader(WindowBase window, Frame frame, float countersWidth)
    {
        Hud.KeepCountersOver(window);
        // An empty box keeps this much of the header free for the counters.
        frame.Header.Holding(Kit.Box().Width(countersWidth));
    }

    private static SceneObject Packs() => Kit.Page<UIPacks>("menu_albums", (window, frame) =>
    {
        frame.Card.Holding(Kit.Picture("backdrops/desk-things", 0).Fill());
        return Shelf(out window.scroll, PackCards.Pack<UIPackItem>(out _), new(2, 416, 540), new(1, 540, 570));
    });

    private static SceneObject Collections() => Kit.Page<UICollections>("menu_collections", (window, frame) =>
    {
        ShareHeader(window, frame, 2 * Hud.CounterWidth);
        // Assigned rather than added, so the close button does only this.
        frame.Close.onClick = GoBack;
        return Shelf(out window.scroll, PackCards.Collection(), new(3, 404, 540), new(1, 540, 520));
    });

    private static SceneObject Gallery() => Kit.Page<UIPackInfo>("", (window, frame) =>
    {
        ShareHeader(window, frame, Hud.CounterWidth);
        window.titleText = frame.Title;
        frame.Close.onClick = GoBack;
        var (levels, pack) = (Note("gallery_levels"), Note("gallery_pack"));
        var note = Kit.Box(levels, pack).Height(Theme.HeadingHeight).Wide().On(Theme.Paper, 0);
        window.Modes = note.Add<ModeSwitcher>().With("levels", levels).With("pack", pack);
        var shelf = Shelf(out window.scroll, PackCards.Picture(), new(3, 336, 256), new(2, 344, 262));
        return Kit.Column(shelf, note).Gap(0);

        static SceneObject Note(string key) => Kit.Caption(key).OneLine().Fill(new(Theme.Margin, 0));
    });

    /// <summary>
    /// Goes through the manager's Escape rather than closing the one window; the instance is looked
    /// up at the press, not while the page is built.
    /// </summary>
    private static void GoBack() => GUIManager.Instance.Escape();

    /// <summary>
    /// Columns and cell sizes go in first, because CalculateValues works from them. The gallery,
    /// for one, turns from 3 cells of 336 (1008 across) to 2 of 344 (688).
    /// </summary>
    private static void Arrange(SceneObject shelf, Cells cells)
    {
        var list = shelf.Require<PooledScrollPanel>();
        list.numColumns = cells.Columns;
        foreach (var cell in list.Scroller.Content.Children)
        {
            cell.SceneObject.Size(cells.Width, cells.Height);
        }

        list.CalculateValues();
        // Setting the list's own data again lays its rows out anew; an inactive list gets only the
        // new measures.
        if (list.IsActiveAndEnabled)
        {
            list.Set(list.GetDataList());
        }
    }

    /// <summary>How many cells a shelf has to a row, and their size with the gaps.</summary>
    internal readonly record struct Cells(int Columns, float Width, float Height);
}
