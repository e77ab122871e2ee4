/*
 * Plays the village from its first start, then switches to the colouring game and back, to show
 * that the two keep separate profiles. The test runs its steps in order on one game and one
 * ScriptedPlayer, and they build on each other: farming yields the eggs for the later cake, and
 * level 2 opens the Brook plot. Most steps read balances, act as a player would, and compare exact
 * differences. Holdings and Opened turn the state of village and dialogs into text that can be
 * compared across restarts.
 */
namespace Zelvan.Endurance.Tests;

public sealed class WholeVillageTests : IDisposable
{
    /// <summary>
    /// Ids that game.Placed takes to find a building; the constants below are indexes of plots, of
    /// clicker groups and of the villagers who give tasks.
    /// </summary>
    private const ushort Bakery = 3, Field = 60, Henhouse = 63;
    private const int Orchard = 1, Brook = 3, Hill = 5, Woods = 6;
    private const int Bushes = 1, Stones = 2, Mushrooms = 3;
    private const int Rosa = 0, Tom = 1;

    private readonly TestGame game = new(scene: WorldScene.Name) { FrameTime = 1f / 20, ClicksMustLand = true };
    private readonly ScriptedPlayer player;

    public WholeVillageTests() => player = new(game);

    public void Dispose() => game.Dispose();

    // The usual window, and the smallest wide one, in which less of the village is in view.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    public void ANewPlayerFarmsTheVillageAndComesBackFromColouringToWhatItOpened(int width, int height)
    {
        game.Resize(width, height);
        player.WatchWindows();
        game.WaitUntilWorldReady();
        player.SettleInVillage();

        GatherForRosa();
        OpenThePlotThatTheRulesAllow();
        FarmAndBake();
        BuildAndMoveAField();
        ComeBack();

        // The colouring game keeps a profile of its own, and the village finds its own as it left it.
        var (village, level) = (Holdings(), Player.Current.level);
        player.LeaveVillage();
        player.EnterColouring();
        player.PlayUntil(level: 5);
        // Kept for the second visit to the colouring game, which must find the same dialogs after
        // the village has been played further.
        var opened = Opened();
        player.QuitFromMenu();
        player.EnterVillage();
        Assert.Equal((village, level), (Holdings(), Player.Current.level));

        // Brook was refused earlier with level 2 as its condition, so the village has to get there
        // before the plot can be bought.
        FarmUntilLevel(2);
        OpenForItsPrice(Brook, awayWhileItIsBuilt: true);
        BakeWhatTheLevelOpened();
        ComeBack();
        ClearStonesForTom();

        player.LeaveVillage();
        player.EnterColouring();
        // Player.Current follows the game being played: it gives 5 here, although the village was
        // farmed to level 2 in between.
        Assert.Equal((opened, 5), (Opened(), Player.Current.level));
        player.PlayUntil(level: 6);
        Assert.Empty(player.Interruptions);
    }

    // Rosa asks for berries; "where from" shows where they are had, and the first quest is to gather them.
    private void GatherForRosa()
    {
        var task = player.TakeTask(Rosa);
        var shown = player.WhereFrom(task, request: 0);
        // Berries can be had in three ways, and any of them is a right answer: a single bush,
        // berries lying on the ground, or an area that contains the bush group.
        Assert.True(
            shown.Get<ClickerObject>()?.Group?.Index == Bushes || shown.Get<ItemObject>()?.Item?.Name == "berries"
                || shown.Get<ClickerArea>()?.Groups.Exists(group => group.GroupIndex == Bushes) == true,
            $"Where from showed {shown.Name}");

        var (coins, berries) = (Owned("coins"), Owned("berries"));
        // Copied before the pick-up, because the sums are taken afterwards. With 1 berry owned and
        // heaps of 2 and 3 lying about, 6 are expected.
        var lying = ItemObject.Items.Select(item => item.Item!).ToList();
        player.PickUpWhatLiesAround();
        Assert.Equal(
            (berries + lying.Where(item => item.Name == "berries").Sum(item => item.Count), coins + lying.Where(item => item.Name == "coins").Sum(item => item.Count)),
            (Owned("berries"), Owned("coins")));
        // Gathers at most five times: passes 0 to 4 gather, and a sixth fails if the quest is
        // still current. If the berries picked up already ended it, the loop does not run.
        for (var bush = 0; QuestManager.Current.QuestGroups[0].GetCurrent()?.Name == "village-berries"; bush++)
        {
            Assert.True(bush < 5, "Five bushes did not end the gathering quest");
            player.Gather(Bushes);
        }

        (coins, berries) = (Owned("coins"), Owned("berries"));
        // The task takes 3 berries and pays 15 coins, so 7 berries and 40 coins become 4 and 55.
        // Both were read again after the gathering, which may have changed them.
        player.HandIn(task);
        Assert.Equal((berries - 3, coins + 15), (Owned("berries"), Owned("coins")));
        player.CatchHedgehog();
    }

    // Tom asks for pebbles, which the stones give, and the stones come back after a while away.
    private void ClearStonesForTom()
    {
        var task = player.TakeTask(Tom);
        // Single also demands that the task asks for one kind of item only; pebbles already owned
        // count towards it.
        while (Owned("pebbles") < task.Tasks.Single().Item.Count)
        {
            player.Gather(Stones);
        }

        player.HandIn(task);
        player.Gather(Mushrooms);
        player.ComeBackToVillageAfter(TimeSpan.FromHours(2));
        player.Gather(Stones);
        player.Gather(Mushrooms);
    }

    private void OpenThePlotThatTheRulesAllow()
    {
        // The refusals are tried while the village is still below level 2, since Brook would no
        // longer give this answer later. Each has its own reason: Woods its neighbours, Hill and
        // Brook a level.
        player.TryPlot(Woods, Language.Get("NeighboursFirst"));
        player.TryPlot(Hill, Language.Get("level_needed", "4"));
        player.TryPlot(Brook, Language.Get("level_needed", "2"));
        OpenForItsPrice(Orchard);
    }

    private void OpenForItsPrice(int plot, bool awayWhileItIsBuilt = false)
    {
        // The price counts the plots being opened, so it is read before paying.
        var area = AreaManager.GetArea(plot)!;
        // These are the balances expected at the end, not the present ones: 100 coins and 5 gems,
        // with a price of 30 and a reward of 1, give 70 and 6.
        var (coins, gems) = (Owned("coins") - area.Price.Single().Count, Owned("gems") + area.Reward.Single().Count);
        if (awayWhileItIsBuilt)
        {
            // The builders finish while the village is closed, and the plot is open on the return.
            player.BuyPlot(plot);
            // SecondsLeft is read after paying, when the building is under way, and one second
            // more puts the return past its end.
            player.ComeBackToVillageAfter(TimeSpan.FromSeconds(area.SecondsLeft + 1));
        }
        else
        {
            player.OpenPlot(plot);
        }

        // Looked up again because the village may have been closed and reopened since area was
        // fetched.
        Assert.True(AreaManager.GetArea(plot)!.Unlocked);
        Assert.Equal((coins, gems), (Owned("coins"), Owned("gems")));
    }

    private void FarmAndBake()
    {
        var (field, bakery, henhouse) = (game.Placed(Field), game.Placed(Bakery), game.Placed(Henhouse));
        Assert.Equal(0, Owned("wheat"));
        var source = player.WhereFeedComesFrom(henhouse);
        Assert.True(source.Get<MapObject>()?.View?.Entity is EntityFarm, $"The hens' wheat comes from {source.Name}");
        for (var crop = 0; crop < 3; crop++)
        {
            player.Make(field, recipe: 0);
            player.WaitOut(41);
            player.Collect(field);
        }

        var wheat = Owned("wheat");
        // The yield is only given a lower bound. Feeding the hens and baking take 5 together, so 6
        // wheat would leave 1.
        Assert.True(wheat >= 6, $"Three crops of wheat came to {wheat}");
        player.FeedHens(henhouse);
        player.Make(bakery, recipe: 0);
        Assert.Equal(wheat - 2 - 3, Owned("wheat"));

        player.WaitOut(61);
        player.Collect(henhouse);
        player.Collect(bakery);
        // These are totals, not differences, so the step has to run before anything else yields
        // eggs or bread.
        Assert.Equal((2.0, 1.0), (Owned("egg"), Owned("bread")));
    }

    private void BuildAndMoveAField()
    {
        var fields = PlayerEntities.Current.GetEntities<EntityFarm>().Count;
        var built = player.Build("field");
        Assert.Equal(fields + 1, PlayerEntities.Current.GetEntities<EntityFarm>().Count);

        var from = built.Transform.Position;
        player.Move(built, new Vector3(-3, 0, 0));
        var to = built.Transform.Position;
        Assert.Equal(Map.MapControlMode.Normal, Map.CurrentMode);
        Assert.NotEqual(from, to);
        // The map must hold the field at its new place, and that place must still count as free
        // for the field itself, so its own footprint may not block it.
        Assert.Same(built, Map.Instance[to]!.GetObject());
        Assert.True(Map.CheckFreeSpace(built, to));
    }

    private void FarmUntilLevel(int level)
    {
        var field = game.Placed(Field);
        for (var crop = 0; Player.Current.level < level; crop++)
        {
            // The limit turns a level that never comes into a failure with a message instead of an
            // endless loop.
            Assert.True(crop < 60, $"Sixty crops left the village at level {Player.Current.level}");
            player.Make(field, recipe: 0);
            player.WaitOut(41);
            player.Collect(field);
        }
    }

    private void BakeWhatTheLevelOpened()
    {
        // The henhouse holds two more hens from level 2.
        var hens = PlayerEntities.Current.GetEntities<EntityAnimal>().Count;
        player.Build("hen");
        Assert.Equal(hens + 1, PlayerEntities.Current.GetEntities<EntityAnimal>().Count);

        var (field, carrots, eggs) = (game.Placed(Field), Owned("carrot"), Owned("egg"));
        player.Make(field, recipe: 1);
        player.WaitOut(91);
        player.Collect(field);
        Assert.Equal(carrots - 1 + 3, Owned("carrot"));     // a carrot is sown

        // The cake bakes while the village is closed.
        player.Make(game.Placed(Bakery), recipe: 1);
        player.ComeBackToVillageAfter(TimeSpan.FromSeconds(151));
        player.Collect(game.Placed(Bakery));
        // The cake takes 2 eggs and the 2 carrots that the crop gained: 5 carrots become 7 after
        // the harvest and 5 again after baking. The eggs come from FarmAndBake, so that step must
        // have run before.
        Assert.Equal((1.0, carrots, eggs - 2), (Owned("cake"), Owned("carrot"), Owned("egg")));
    }

    // What the village holds survives the program closing and starting again.
    private void ComeBack()
    {
        var before = Holdings();
        player.LeaveVillage();
        player.EnterVillage();
        Assert.Equal(before, Holdings());
    }

    /// <summary>
    /// A dialog that FindDialog does not find leaves nothing after its name, so not found,
    /// incomplete and complete all read differently.
    /// </summary>
    private static string Opened() => string.Join(", ", DialogsDatabase.Instance.Entries
        .Select(dialog => $"{dialog.Name} {dialog.Character.FindDialog(dialog)?.IsComplete}"));

    // Hens and villagers walk about; buildings keep their place. Hedgehogs come and go, and are left out.
    private static string Place(EntityBase entity) => entity is EntityAnimal || entity.ViewObject?.Get<Unit>() is not null
        ? $"{entity.ID}"
        : $"{entity.ID} at {entity.ViewObject?.Get<MapObject>()?.Transform.Position.xz():0.0}";

    /// <summary>
    /// Entities are sorted by ID so that the order in which they were loaded does not matter, which
    /// needs IDs to stay the same across a restart. Only the items named here are compared, so a
    /// new kind of goods has to be added to the list.
    /// </summary>
    private static string Holdings() => string.Join(", ", new[] { "coins", "gems", "wheat", "carrot", "egg", "bread", "cake", "berries", "pebbles", "mushroom" }
        .Select(item => $"{item} {Owned(item)}")
        .Concat(PlayerEntities.Current.GetEntities<EntityBase>().Where(entity => entity is not EntityClicker)
            .OrderBy(entity => entity.ID).Select(Place))
        .Concat(AreaManager.Instance!.AllAreas.Where(area => area.Unlocked).Select(area => $"plot {area.index}")));
}
