namespace Zelvan.Shots;

/// <summary>The village with goods waiting: bread at the bakery, rent at the cottages and a plot whose builders are done.</summary>
public sealed class VillageProgressShots : IShotList
{
    private const int Meadow = 2;
    private const ushort Bakery = 3, Field = 60;

    public IEnumerable<Shot> Shots =>
    [
        new("world-ready", () => TestGame.InWorld(), game =>
        {
            PlayerItems.Current.AddItem(Resources.Named<ItemData>("wheat").ID, 3, null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
            PlayerItems.Current.AddItem(Resources.Named<ItemData>("experience").ID, 40, null, ProcessMethod.NoCheck, DisplayType.Normal);
            ((EntityProducer)game.Placed(Bakery).data!.Entity).StartJob();
            AreaManager.GetArea(Meadow)!.TryUnlock();
            game.Wait(0.5f);
            game.Clock.Advance(TimeSpan.FromMinutes(5));
            game.Wait(2);

            // The meadow's sign stands beyond the upper right corner of the first view.
            var middle = Screen.Size / 2;
            game.Drag(middle, middle + new Vector2(-Screen.Size.X * 0.12f, -Screen.Size.Y * 0.15f));
            game.Wait(1);
        }),
        // The first view, where the cottages stand with their rent waiting and the bakery with its loaf.
        new("world-ready-houses", () => TestGame.InWorld(), game =>
        {
            PlayerItems.Current.AddItem(Resources.Named<ItemData>("wheat").ID, 3, null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
            ((EntityProducer)game.Placed(Bakery).data!.Entity).StartJob();
            game.Wait(0.5f);
            game.Clock.Advance(TimeSpan.FromMinutes(5));
            game.Wait(2);
            var middle = Screen.Size / 2;
            game.Drag(middle, middle + new Vector2(Screen.Size.X * 0.2f, 0));
            game.Wait(1);
        }),

        // The level's window from its pill, with some wheat and bread in store.
        new("world-level", () => TestGame.InWorld(), game =>
        {
            PlayerItems.Current.AddItem(Resources.Named<ItemData>("wheat").ID, 7, null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
            PlayerItems.Current.AddItem(Resources.Named<ItemData>("bread").ID, 2, null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
            PlayerItems.Current.AddItem(Resources.Named<ItemData>("experience").ID, 25, null, ProcessMethod.NoCheck, DisplayType.DoNotShow);
            game.Wait(1);
            game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Level"));
        }),

        // A growing field's window: one crop at a time, and nothing to buy.
        new("world-field-growing", () => TestGame.InWorld(), game =>
        {
            ((EntityFarm)game.Placed(Field).data!.Entity).StartJob();
            game.Wait(1);
            game.Click(game.ScreenPoint(game.Placed(Field)));
        }),
    ];
}
