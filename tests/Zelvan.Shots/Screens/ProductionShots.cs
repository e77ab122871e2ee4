/*
 * Stages the village at work by clicking placed objects and the buttons of their windows. Objects
 * are found by their placement number and clicked at their point on the screen. Long waits are
 * skipped by moving the game's clock, after which a short wait lets the world and the windows
 * catch up.
 */
namespace Zelvan.Shots;

/// <summary>The village at work: growing and withered fields, the bakery's window and the bakery at work, the henhouse's with hungry, fed and laying hens, and the shop.</summary>
public sealed class ProductionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("world-fields", () => TestGame.InWorld(), game =>
        {
            game.Click(game.ScreenPoint(game.Placed(60)));
            game.Wait(0.5f);
            game.Click(SceneTree.FindAll<UIRecipeCard>().First(card => card.start.IsActiveAndEnabled).start);
            // The clock jumps 25 seconds at once, so the crop is seen growing without playing that
            // time.
            game.Clock.Advance(TimeSpan.FromSeconds(25));
            game.Wait(1.1f);
        }),
        new("world-withered", () => TestGame.InWorld(), game =>
        {
            ((EntityFarm)game.Placed(60).data!.Entity).StateChange(EntityState.BROKEN);
            // The withered state must be saved before the restart, or the restarted game would not
            // load it.
            Player.Current.Save();
            game.Restart();
            game.WaitUntilWorldReady();
            game.Wait(0.5f);
        }),
        new("world-producer", () => TestGame.InWorld(), game => game.Click(game.ScreenPoint(game.Placed(3)))),
        new("world-baking", () => TestGame.InWorld(), game =>
        {
            // The wheat is there before the window opens, so the recipe can be started.
            Own("wheat", 3);
            game.Click(game.ScreenPoint(game.Placed(3)));
            game.Wait(0.5f);
            game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).start);
            // Closing the window uncovers the bakery at work.
            game.Escape();
            game.Wait(0.9f);
        }),
        new("world-yard", () => TestGame.InWorld(), game => game.Click(game.ScreenPoint(game.Placed(63)))),
        new("world-yard-laying", () => TestGame.InWorld(), game =>
        {
            Own("wheat", 2);
            game.Click(game.ScreenPoint(game.Placed(63)));
            game.Wait(0.5f);
            game.Click(Window<UIYard>().animals.GetItem<UIAnimalRow>(0).feed);
            // Five minutes pass between the two feedings, so the first hen is well ahead while the
            // second has only just been fed, and one shot shows both.
            game.Clock.Advance(TimeSpan.FromMinutes(5));
            game.Wait(1.1f);
            game.Click(Window<UIYard>().animals.GetItem<UIAnimalRow>(1).feed);
        }),
        new("world-shop", () => TestGame.InWorld(), game =>
            game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Shop"))),
    ];
}
