/*
 * Stages the window of a plot, with a world of its own for each shot. Three shots select different
 * plots as they stand; the other two first change the orchard through AreaManager and then call
 * Show, which selects the plot.
 */
namespace Zelvan.Shots;

/// <summary>The window of a plot: beside no open plot, below its level, on offer, being built and ready.</summary>
public sealed class AreaShots : IShotList
{
    private const int Orchard = 1, Hill = 5, Woods = 6;

    public IEnumerable<Shot> Shots =>
    [
        new("area-neighbours-first", () => TestGame.InWorld(), game => Show(game, Woods)),
        new("area-level", () => TestGame.InWorld(), game => Show(game, Hill)),
        new("area-offer", () => TestGame.InWorld(), game => Show(game, Orchard)),
        new("area-building", () => TestGame.InWorld(), game =>
        {
            AreaManager.GetArea(Orchard)!.TryUnlock();
            Show(game, Orchard);
        }),
        new("area-ready", () => TestGame.InWorld(), game =>
        {
            var orchard = AreaManager.GetArea(Orchard)!;
            orchard.TryUnlock();
            // Speeding up acts on the building that TryUnlock began, so it must follow; without it
            // this shot would repeat area-building.
            orchard.SpeedUp();
            Show(game, Orchard);
        }),
    ];

    private static void Show(TestGame game, int id)
    {
        AreaManager.SelectArea(AreaManager.GetArea(id));
        game.Wait(1);
    }
}
