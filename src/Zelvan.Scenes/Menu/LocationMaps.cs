/*
 * Builds the menu backdrops for two packs, each a picture with a name plaque and three location
 * cards joined by a dotted trail. Registration passes factories, and each call of one runs Map,
 * which pairs location names with Stops by position and hands the finished buttons to the pack's
 * holder. Cards and trail dots both go through Placed, so one Stop gives each its place in a wide
 * window and in a tall one.
 */
namespace Zelvan.Scenes;

/// <summary>The menu's backdrop for each pack of the line: its locations as postcards along a trail.</summary>
public static class LocationMaps
{
    /// <summary>
    /// The number of steps in a leg, not of dots: 16 steps leave 15 dots, as both ends fall on card
    /// centres.
    /// </summary>
    private const int DotsBetweenCards = 16;

    /// <summary>
    /// Listed in trail order, since Trail joins neighbours. With cards of 252 by 230, wide centres
    /// 330 apart leave 78 between cards, and tall ones 244 apart leave 14, before tilting.
    /// </summary>
    private static readonly Stop[] Stops =
    [
        new(new(-330, -24), new(-44, 244), 3),
        new(new(0, 8), new(110, 0), -2),
        new(new(330, -24), new(-110, -244), 2.5f),
    ];

    public static void RegisterTemplates()
    {
        Templates.Register("locations/countryside", () => Map("countryside", "garden", "farm", "forest"));
        Templates.Register("locations/seaside", () => Map("seaside", "harbour", "old-town", "reef"));
    }

    private static SceneObject Map(string pack, params string[] locations) => Kit.Box().Named(pack).Fill()
        .Made<LocationButtonsHolder>(holder =>
        {
            // Zip ends with the shorter list, so a fourth location would be dropped silently.
            // ToArray builds the cards once; without it the holder and the field would each get
            // their own set.
            var cards = locations.Zip(Stops, (name, stop) => Placed(Postcard(name).Turned(stop.Tilt), stop)).ToArray();
            holder.locationButtons = [.. cards.Select(card => card.Require<LocationButton>())];
            // Stops count from the middle of this field, so uneven margins shift the whole map:
            // 200 above and 276 below raise it by 38 in a tall window.
            var field = Kit.Box([.. Trail(), .. cards]).Named("Locations").Oriented(
                field => field.Fill(new(0, 0, 150, 150)),
                field => field.Fill(new(0, 0, 200, 276)));
            return [Kit.Picture($"backdrops/{pack}", 0).Fill(), Plaque(pack), field];
        });

    private static SceneObject Plaque(string pack) => Kit.Row(Kit.Heading().With(new Capitals { key = pack }))
        .Named("Plaque").Pad(new Padding(Theme.WindowPadding, Theme.WindowPadding, 0, Theme.Hairline))
        .Height(Theme.PillHeight)
        .On(Theme.Card, RoundedShape.Pill with { Shadow = (Theme.Shadow, 14, 5) })
        .At(Anchor.UpperCenter, 0, -Hud.BarHeight - Theme.NarrowGap);

    private static IEnumerable<SceneObject> Trail() =>
        from leg in Stops.Zip(Stops.Skip(1))
        from step in Enumerable.Range(1, DotsBetweenCards - 1)
        let along = (float)step / DotsBetweenCards
        select Placed(
            Kit.Box().Size(Theme.DotSize).On(Theme.Card, RoundedShape.Pill with { Shadow = (Theme.Shadow, 4, 2) }),
            leg.First.Towards(leg.Second, along));

    private static SceneObject Placed(SceneObject thing, Stop stop) => thing.Oriented(
        placed => placed.At(Anchor.MiddleCenter, stop.Wide.X, stop.Wide.Y),
        placed => placed.At(Anchor.MiddleCenter, stop.Tall.X, stop.Tall.Y));

    private static SceneObject Postcard(string name)
    {
        // The name has to match a database entry, a cover picture and a "location_" language key
        // alike.
        var location = new LocationButton { locationData = LocationDatabase.Instance[name]! };
        var (veil, done) = (PackCards.Veil(),
            PackCards.Seal("check", Theme.Teal).At(Anchor.UpperRight, Theme.RowGap, Theme.RowGap));
        var price = Kit.Row(Kit.Art("items/paint", 32),
            Kit.Label().FontSize(Theme.CaptionSize).As(out location.countEnergy))
            .Gap(Theme.Hairline).Pad(new Padding(Theme.NarrowGap, Theme.RowGap, 0, 0)).Height(Theme.HeadingHeight)
            .On(Theme.Card, RoundedShape.Pill)
            .At(Anchor.LowerRight, -Theme.NarrowGap, Theme.NarrowGap);
        // The negative margin makes the ring stick out 7 beyond the card on each side, as a rim
        // around the face.
        var ring = Kit.Panel(Theme.Gold, Theme.CardRadius + 6).Fill(-7);
        var cover = Kit.Picture($"covers/{name}").Holding(veil, price).Height(146).Wide();
        var face = Kit.Card(cover, Kit.Label($"location_{name}").Height(Theme.TagHeight).Wide(),
            Pips(out location.slider))
            .Pad(new Padding(Theme.SmallGap, Theme.SmallGap, Theme.SmallGap, Theme.RowGap)).Gap(Theme.TinyGap).Fill();
        // Clickable adds the ControlLook that is required just below, so it has to come first.
        var card = Kit.Box(ring, face, done).Named(name).Size(252, 230).At(Anchor.MiddleCenter)
            .With(location).Clickable(out location.button).As(out location.tutorialTarget);

        // A closed location has its veil and must not fade as well.
        card.Require<ControlLook>().fade = ring.Add<OpacityGroup>();
        location.modes = card.Add<ModeSwitcher>()
            .With("locked", veil)
            .With("open", ring, price)
            .With("just finished", done)
            .With("finished", done);
        done.Appearing();
        return card;
    }

    private static SceneObject Pips(out UIValueSlider slider)
    {
        var pip = Kit.Box().Size(30, 12).On(Theme.Line, RoundedShape.Pill).As(out Image face);
        // "ahead" lists no change and so keeps the pip's own line colour.
        var modes = pip.Add<ModeSwitcher>().With("ahead").With("reached", Switch.Color(face, Theme.Teal));
        var row = Kit.Row(pip).Gap(Theme.NarrowGap).Height(20);
        slider = row.Add(new ObjectsProgressBar { Object = modes, objectsParent = row.Transform });
        return row;
    }

    /// <summary>A place in a wide window and in a tall one, from the middle of the map.</summary>
    private readonly record struct Stop(Vector2 Wide, Vector2 Tall, float Tilt = 0)
    {
        // In a tall window the cards nearly touch, so the trail swings out to the side of the next one.
        public Stop Towards(Stop next, float part)
        {
            // From the first stop to the second this gives (220, 274), well to the right of both.
            var bend = new Vector2(next.Tall.X * 2, Tall.Y + 30);
            // A quadratic curve that starts at this stop, leans towards the bend and ends at the
            // next. Halfway along the first leg it is at (126.5, 198), where a straight line would
            // be at (33, 122).
            var swung = Vector2.Lerp(Vector2.Lerp(Tall, bend, part), Vector2.Lerp(bend, next.Tall, part), part);
            return new(Vector2.Lerp(Wide, next.Wide, part), swung);
        }
    }
}
