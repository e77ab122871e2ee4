namespace Zelvan.Scenes;

/// <summary>The pages on which the player chooses a pack or a picture.</summary>
public static class PackPages
{
    public static SceneObject[] All() => [Packs(), Collections(), Gallery(), MapPage.Build()];

    /// <summary>A recycling list with fewer columns in a tall window.</summary>
    internal static SceneObject Shelf(out PooledScrollPanel list, SceneObject item, int wideColumns, int tallColumns) =>
        Kit.PooledList(out list, item)
            .Oriented(shelf => Arrange(shelf, wideColumns), shelf => Arrange(shelf, tallColumns));

    /// <summary>Lets the counters show in a page's header.</summary>
    internal static void ShareHeader(WindowBase window, Frame frame, float countersWidth)
    {
        Hud.KeepCountersOver(window);
        frame.Header.Holding(Kit.Box().Width(countersWidth));
    }

    private static SceneObject Packs() =>
        Kit.Page<UIPacks>("menu_albums", window => Shelf(out window.scroll, PackCards.Pack<UIPackItem>(out _), 2, 1));

    private static SceneObject Collections() => Kit.Page<UICollections>("menu_collections", (window, frame) =>
    {
        ShareHeader(window, frame, 2 * Hud.CounterWidth);
        frame.Close.onClick = GoBack;
        return Shelf(out window.scroll, PackCards.Collection(), 3, 1);
    });

    private static SceneObject Gallery() => Kit.Page<UIPackInfo>("", (window, frame) =>
    {
        ShareHeader(window, frame, Hud.CounterWidth);
        window.titleText = frame.Title;
        frame.Close.onClick = GoBack;
        var (levels, pack) = (Kit.Caption("gallery_levels").Fill(), Kit.Caption("gallery_pack").Fill());
        var note = Kit.Box(levels, pack).Height(36).Wide();
        window.Modes = note.Add<ModeSwitcher>().With("levels", levels).With("pack", pack);
        return Kit.Column(note, Shelf(out window.scroll, PackCards.Picture(), 4, 2)).Gap(4);
    });

    private static void GoBack() => GUIManager.Instance.Escape();

    private static void Arrange(SceneObject shelf, int columns)
    {
        var list = shelf.Require<PooledScrollPanel>();
        list.numColumns = columns;
        if (list.IsActiveAndEnabled)
        {
            list.Set(list.GetDataList());
        }
    }
}
