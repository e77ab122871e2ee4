/*
 * Builds a card with a wheel of prizes, a pointer and a spin button, and wires them to one
 * UIRoulette. Card makes the sectors first, collects their components in the same order, and hangs
 * them on the wheel so that they turn with its body. Sector and OnWheel work out where each prize
 * lies.
 */
namespace Zelvan.Scenes;

/// <summary>The prize wheel, for any screen that wants one; no screen of the game does at present.</summary>
public static class RouletteScreen
{
    // As many as art/roulette/wheel.svg has.
    private const int Sectors = 8;
    /// <summary>
    /// With 8 sectors this is 45 degrees.
    /// </summary>
    private const float SectorDegrees = 360f / Sectors;
    private const float PrizeRadius = 146;

    public static SceneObject Card()
    {
        var roulette = new UIRoulette();
        SceneObject[] sectors = [.. Enumerable.Range(0, Sectors).Select(Sector)];
        roulette.sectors = [.. sectors.Select(sector => sector.Require<UIRouletteSector>())];
        var wheel = Kit.Art("roulette/wheel", 480).At(Anchor.MiddleCenter).Holding(sectors)
            .With(roulette.rouletteBody = new() { angularDrag = 1.1f })
            .With(out roulette.rouletteJoint);
        // The pointer is a sibling of the wheel, not its child, so it stays in place while the
        // wheel turns.
        var pointer = Kit.Art("roulette/pointer", 56, 72).At(Anchor.UpperCenter, 0, Theme.RowGap)
            .As(out roulette.rouletteDetector);
        return Kit.Card(
                Kit.Title("roulette_title"),
                Kit.Box(wheel, pointer).Size(480),
                Kit.Row(ShopObjects.Purse("spin"), Kit.MainButton("slot_spin", out roulette.rollButton)))
            .Named("Roulette").Gap(Theme.RowGap).Pad(Theme.WindowPadding, Theme.Gap).At(Anchor.MiddleCenter)
            .With(roulette);
    }

    private static SceneObject Sector(int index)
    {
        // Negative angles run clockwise from the top, so sector 1 has its middle at -45 degrees,
        // to the upper right.
        var middle = -index * SectorDegrees;
        // The sector's own object sits on its clockwise edge, not its middle. For sector 0 that is
        // -22.5 degrees, about (56, 135), so the icon is moved back by about (-56, 11) to land at
        // (0, 146).
        var edge = OnWheel(middle - SectorDegrees / 2);
        var prize = OnWheel(middle) - edge;
        return Kit.Box().At(Anchor.MiddleCenter, edge.X, edge.Y).Made<UIRouletteSector>(sector =>
            [Kit.Art(null, 76).At(Anchor.MiddleCenter, prize.X, prize.Y).Turned(middle).As(out sector.icon)]);
    }

    /// <summary>
    /// Turns a point that starts straight above the middle: 0 degrees gives (0, 146) and -45 gives
    /// about (103, 103).
    /// </summary>
    private static Vector2 OnWheel(float degrees) =>
        Vector2.Transform(new(0, PrizeRadius), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
