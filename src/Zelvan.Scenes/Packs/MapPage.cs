/*
 * Builds the map page as a one-column list of stations, each a card beside a stretch of road with
 * a seal on it. Station makes the item's component first, lets the PackCards builders and its own
 * switchers fill the fields, and attaches it at the end. The switchers then choose by name how the
 * road, the seal and the card look.
 */
namespace Zelvan.Scenes;

/// <summary>The map: the packs of the line as stations along a dotted road.</summary>
public static class MapPage
{
    private const float StationHeight = 272;
    private const float RoadX = 44;

    public static SceneObject Build() => Kit.Page<UIMap>("", (map, frame) =>
    {
        PackPages.ShareHeader(map, frame, 2 * Hud.CounterWidth);
        map.mapName = frame.Title;

        // The whole journey fits on one page, and a lone page mark would only puzzle.
        var pages = Kit.Row().Hidden().Listing(
            out map.pageIcons, Kit.Box().Size(Theme.DotSize).On(Theme.Ink, RoundedShape.Pill).With<GUIItem>());
        var stations = PackPages.Shelf(
            out map.scroll, Station(), new(1, 720, StationHeight), new(1, 680, StationHeight));
        map.packMode = frame.Card.Add<ModeSwitcher>().With("open", stations);
        return Kit.Column(stations, pages);
    }, "backdrops/map");

    private static SceneObject Station()
    {
        var item = new UIMapItem();
        var veil = PackCards.Veil();
        // Lies over the whole go button and its price; the inset of -1 reaches one unit past the
        // edges, so that no rim shows.
        var barred = Kit.Row(Kit.Icon("lock", Theme.SmallIconSize), Kit.Label("map_closed")).Gap(Theme.SmallGap)
            .On(Theme.Sand, RoundedShape.Pill with { Lip = Theme.ButtonShape.Lip }).Fill(-1);
        var go = PackCards.Action(item, "map_go").Holding(barred);
        var words = Kit.Column(PackCards.Title(item), PackCards.Progress(item), go.Wide());
        var card = Kit.Row(PackCards.Cover(item).Holding(veil).Width(240).Tall(), words.Gap(Theme.SmallGap).Wide())
            .On(Theme.Card, Theme.CardShape).Pad(new Padding(Theme.RowGap, Theme.Gap, Theme.RowGap, Theme.RowGap))
            .Fill(new(96, 12, 20, 20));
        // Near leaves the cover and the button clear; the three further modes look alike.
        item.closeLineModes = card.Add<ModeSwitcher>()
            .With("near").With("far", veil, barred).With("farther", veil, barred).With("farthest", veil, barred);

        var (open, closed) = (Road(Theme.Teal), Road(Theme.SoftInk.WithAlpha(0.45f)));
        var road = Kit.Box(open, closed).Fill();
        // The end mode shows neither stretch, for a station with no road beyond it.
        item.pathModes = road.Add<ModeSwitcher>().With("open", open).With("closed", closed).With("end");

        SceneObject[] seals = [Seal("check", Theme.Teal), Seal("star", Theme.Accent), Seal("lock", Theme.SoftInk)];
        var stop = Kit.Box(seals).Fill();
        item.pathIconModes = stop.Add<ModeSwitcher>()
            .With("done", seals[0]).With("open", seals[1]).With("closed", seals[2]);
        return Kit.Box(road, stop, card).Named("Station").With(item);
    }

    private static SceneObject Seal(string icon, Color color) =>
        PackCards.Seal(icon, color, 68).At(Anchor.MiddleLeft, RoadX - 34);

    /// <summary>
    /// Nine dots lead from this station's centre towards the next one, 272 units down, a way split
    /// into twelve steps. Steps 2 to 10 put them about 45 to 227 down, clear of the seals, whose
    /// radius is 34. The sine bends the road: step 3 lies at x = 44 - 6 - 14 = 24, step 9 at 52.
    /// </summary>
    private static SceneObject Road(Color color) => Kit.Box(
    [
        .. from step in Enumerable.Range(2, 9)
           select Kit.Box().Size(Theme.DotSize).On(color, RoundedShape.Pill)
               .At(Anchor.MiddleLeft, RoadX - 6 - 14 * MathF.Sin(step * MathF.Tau / 12), -step * StationHeight / 12),
    ]).Named("Road").Fill();
}
