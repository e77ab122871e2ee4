namespace Zelvan.Shots;

/// <summary>The village at work: growing and withered fields, the bakery's and the henhouse's windows, and the shop.</summary>
public sealed class ProductionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("world-fields", () => TestGame.InWorld(), game =>
        {
            game.Click(game.ScreenPoint(game.Placed(60)));
            game.Wait(0.5f);
            game.Click(SceneTree.FindAll<UIRecipeCard>().First(card => card.start.IsActiveAndEnabled).start);
            game.Clock.Advance(TimeSpan.FromSeconds(25));
            game.Wait(1.1f);
        }),
        new("world-withered", () => TestGame.InWorld(), game =>
        {
            ((EntityFarm)game.Placed(60).data!.Entity).StateChange(EntityState.BROKEN);
            Player.Current.Save();
            game.Restart();
            game.WaitUntilWorldReady();
            game.Wait(0.5f);
        }),
        new("world-producer", () => TestGame.InWorld(), game => game.Click(game.ScreenPoint(game.Placed(3)))),
        new("world-yard", () => TestGame.InWorld(), game => game.Click(game.ScreenPoint(game.Placed(63)))),
        new("world-shop", () => TestGame.InWorld(), game =>
            game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Shop"))),
    ];
}
