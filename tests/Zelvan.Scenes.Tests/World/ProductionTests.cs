/*
 * Checks the village's economy through its windows: fields, the bakery and hens turn time and
 * ingredients into items, the shop adds buildings, and the where-from buttons lead to whatever
 * makes an item. Most tests tap a placed object, click in the window this opens, move the clock
 * and then read the player's items or the entity's state. Every test starts a game of its own, so
 * the amounts it expects count from a new village's stock.
 */
namespace Zelvan.Scenes.Tests.World;

public class ProductionTests
{
    private const ushort Cottage = 1, Bakery = 3, Field = 60, Henhouse = 63;

    private static PlayerItems Items => PlayerItems.Current;

    private static T Window<T>() where T : WindowBase => GUIManager.Instance.GetWindow<T>()!;

    /// <summary>
    /// Goes from the placed object's number to its entity; the cast throws when the object there is
    /// of another kind.
    /// </summary>
    private static T Entity<T>(TestGame game, ushort placed) where T : EntityBase => (T)game.Placed(placed).data!.Entity;

    /// <summary>
    /// Clicks the object where it stands on the screen, so the camera must show it, and gives a
    /// window half a second to open.
    /// </summary>
    private static void Tap(TestGame game, ushort placed)
    {
        game.Click(game.ScreenPoint(game.Placed(placed)));
        game.Wait(0.5f);
    }

    /// <summary>
    /// Advancing the clock alone runs no frames, so the wait afterwards lets the game notice which
    /// timers have ended.
    /// </summary>
    private static void Pass(TestGame game, int seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Wait(1.1f);
    }

    [Fact]
    public void A_field_is_planted_sped_up_and_harvested_by_taps()
    {
        using var game = TestGame.InWorld();
        var field = Entity<EntityFarm>(game, Field);
        Tap(game, Field);
        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).start);
        Assert.True(field.IsWorking());
        Assert.False(Window<UIProducer>().IsOpened);     // a field holds one crop at a time

        game.Wait(1);
        // While the crop grows, a tap opens the window again, which is where the speed-up is sold.
        Tap(game, Field);
        Assert.True(Window<UIProducer>().IsOpened);
        var gems = Items.ItemCount(Item.GemID);
        game.Click(Window<UIProducer>().speedUp);
        Assert.True(field.IsReady());
        Assert.Equal(gems - 1, Items.ItemCount(Item.GemID));

        game.Click(Window<UIProducer>().collect);
        // One crop gives three wheat, and collecting it leaves the field no longer ready.
        Assert.Equal((3.0, false), (Items.ItemCount("wheat"), field.IsReady()));
        Assert.True(Items.ItemCount(Item.ExperienceID) > 0);
    }

    [Fact]
    public void The_bakery_refuses_a_job_beyond_its_slots_until_one_is_bought_and_offers_a_bonus_once()
    {
        using var game = TestGame.InWorld();
        var bakery = Entity<EntityProducer>(game, Bakery);
        // With no chance of extra drops, the counts of bread below are exact.
        bakery.ExtraDropChance = 0;
        // Twelve wheat pays for four loaves at three each, so the third click is refused for want
        // of a slot and not of wheat.
        Items.AddItem(ItemDatabase.Instance["wheat"]!.ID, 12, null, ProcessMethod.NoCheck);
        Tap(game, Bakery);
        var card = Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0);
        var bread = card.start;
        game.Click(bread);
        game.Click(bread);
        Assert.False(game.CanClick(bread));
        // Two jobs have taken 2 * 3 of the 12 wheat; the refused one takes nothing.
        Assert.Equal((2, 6.0), (bakery.Jobs!.GetJobs()!.Count, Items.ItemCount("wheat")));
        Assert.Equal(Language.Get("village_queue_full"), Window<UIProducer>().note.Value);
        Assert.Equal(Language.Get(UIRecipeCard.AfterKey), card.locked.Value);

        game.Click(Window<UIProducer>().buySlot);
        game.Click(bread);
        Assert.Equal((3, 3.0), (bakery.Jobs.GetJobs()!.Count, Items.ItemCount("wheat")));

        // The loaves bake one after another, so this finishes only the first, and the bakery is
        // not ready again until the next minute has passed.
        Pass(game, 61);
        // Coins are read after the slot is bought, so its cost cannot blur the two coins that come
        // with each loaf.
        var coins = Items.ItemCount("coins");
        game.Click(Window<UIProducer>().collect);
        Assert.Equal((1.0, coins + 2), (Items.ItemCount("bread"), Items.ItemCount("coins")));
        Assert.False(bakery.IsReady());

        Pass(game, 60);
        game.Click(Window<UIProducer>().collect);
        Assert.Equal((2.0, coins + 4), (Items.ItemCount("bread"), Items.ItemCount("coins")));
    }

    [Fact]
    public void A_growing_field_offers_no_start_and_no_slot_but_says_it_grows_one_crop_at_a_time()
    {
        using var game = TestGame.InWorld();
        Tap(game, Field);
        var card = Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0);
        game.Click(card.start);
        Tap(game, Field);

        Assert.True(Entity<EntityFarm>(game, Field).IsWorking());
        Assert.False(game.CanClick(card.start));
        Assert.False(game.CanClick(Window<UIProducer>().buySlot));
        Assert.Equal(Language.Get(UIProducer.OneAtATimeKey), Window<UIProducer>().note.Value);
        // A field has its own note; the one about a full queue would suggest that a slot could be
        // bought.
        Assert.DoesNotContain(Language.Get(UIProducer.QueueFullKey), game.Texts.Select(text => text.Value));
    }

    [Fact]
    public void A_recipe_card_shows_how_many_of_each_ingredient_it_takes_beside_how_many_are_owned()
    {
        using var game = TestGame.InWorld();
        Own("wheat", 2);
        Tap(game, Bakery);
        var ingredient = Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).ingredients
            .GetItem<Zelvan.SDK.Defaults.DragItemPrefab>(0);
        // The two numbers are separate texts: the amount owned, then the amount needed with its
        // slash, read together as 2/3.
        Assert.Equal(("2", "/3"), (ingredient.Text!.Value, ingredient.Get<UIRecipeNeed>()!.count.Value));
        Assert.True(ingredient.Get<UIRecipeNeed>()!.count.SceneObject.ActiveInHierarchy);
        Assert.Empty(game.HiddenTexts);
    }

    [Fact]
    public void A_recipes_count_reads_as_short_or_enough_and_never_as_white_on_the_card()
    {
        using var game = TestGame.InWorld();
        // A local function, so the card is looked up afresh after the window has been closed and
        // opened again.
        Color Count() => Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).ingredients
            .GetItem<Zelvan.SDK.Defaults.DragItemPrefab>(0).Text!.Color;

        Tap(game, Bakery);
        // With no wheat the count is short of the three needed; with five it is enough.
        Assert.Equal(FontColorSettings.BadColor, Count());
        game.Escape();
        game.Wait(0.5f);
        Own("wheat", 5);
        Tap(game, Bakery);
        Assert.Equal(FontColorSettings.GoodColor, Count());
    }

    [Fact]
    public void Smoke_rises_from_the_bakery_while_it_bakes_and_stops_when_it_is_done()
    {
        using var game = TestGame.InWorld();
        var smoke = game.Placed(Bakery).SceneObject.Find("Art")!.Find("Smoke")!;
        Assert.False(smoke.ActiveInHierarchy);

        Own("wheat", 3);
        Tap(game, Bakery);
        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).start);
        game.Escape();
        game.Wait(0.5f);
        Assert.True(smoke.ActiveInHierarchy);

        // Two minutes is more than one loaf needs. Nothing is collected, so the smoke must stop
        // when baking ends and not when the bread is taken.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.False(smoke.ActiveInHierarchy);
    }

    [Fact]
    public void Jobs_and_the_herd_come_back_after_a_restart_and_time_runs_while_the_game_is_closed()
    {
        // The lambda reads this variable when a game starts, not when it is written: the first
        // start advances the clock by 0 seconds, and the restart by 120.
        var closedFor = 0;
        using var game = new TestGame(prepare: started => started.Clock.Advance(TimeSpan.FromSeconds(closedFor)), scene: WorldScene.Name);
        game.WaitUntilWorldReady();
        Tap(game, Field);
        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).start);
        // IDs are kept instead of the hens themselves, because the restart builds new objects.
        var hens = Entity<EntityYard>(game, Henhouse).Units.Select(unit => unit.ID).ToList();

        closedFor = 120;
        game.Restart();
        game.WaitUntilWorldReady();

        Assert.True(Entity<EntityFarm>(game, Field).IsReady());
        Assert.Equal(hens, Entity<EntityYard>(game, Henhouse).Units.Select(unit => unit.ID));
        // The henhouse must not add new hens to those it loads, so there are still two.
        Assert.Equal(2, PlayerEntities.Current.GetEntities<EntityAnimal>().Count);
    }

    [Fact]
    public void A_broken_field_comes_back_withered_and_grows_again_when_planted()
    {
        using var game = TestGame.InWorld();
        // The state is set directly and then saved, so the withered look after the restart must
        // come from the loaded state.
        Entity<EntityFarm>(game, Field).StateChange(EntityState.BROKEN);
        Player.Current.Save();
        game.Restart();
        game.WaitUntilWorldReady();
        game.Wait(0.5f);

        var crops = game.Placed(Field).SceneObject.Find("Art/Crops")!;
        Assert.Equal((true, false), (crops.Find("Withered")!.Active, crops.Find("Wheat")!.Active));

        Tap(game, Field);
        game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(0).start);
        game.Wait(0.5f);
        // Planting swaps the two pictures, so the withered one must not stay under the new crop.
        Assert.Equal((false, true), (crops.Find("Withered")!.Active, crops.Find("Wheat")!.Active));
    }

    [Fact]
    public void Hens_are_fed_and_their_eggs_collected_with_a_tap_on_the_henhouse()
    {
        using var game = TestGame.InWorld();
        var yard = Entity<EntityYard>(game, Henhouse);
        // One wheat for each of the two hens, which leaves none after feeding.
        Items.AddItem(ItemDatabase.Instance["wheat"]!.ID, 2, null, ProcessMethod.NoCheck);
        Tap(game, Henhouse);
        game.Click(Window<UIYard>().feedAll);
        Assert.True(yard.Units.TrueForAll(hen => hen.CurrentEntityState == EntityState.PRODUCE));
        Assert.Equal(0, Items.ItemCount("wheat"));
        // The window is closed first, so that the later tap reaches the henhouse on the map.
        game.Press(Key.Escape);
        game.Wait(0.5f);

        Pass(game, 61);
        Assert.True(yard.IsReady());
        Tap(game, Henhouse);
        // With eggs ready, the tap itself collects them and the window stays closed.
        Assert.Equal((2.0, false), (Items.ItemCount("egg"), Window<UIYard>().IsOpened));
    }

    [Fact]
    public void Eggs_laid_while_the_henhouse_is_open_make_collecting_them_all_its_main_button()
    {
        using var game = TestGame.InWorld();
        // A single wheat feeds only one hen, so later one has an egg while the other is still
        // hungry, and both collecting and feeding could claim the main button.
        Items.AddItem(ItemDatabase.Instance["wheat"]!.ID, 1, null, ProcessMethod.NoCheck);
        Tap(game, Henhouse);
        var window = Window<UIYard>();
        game.Click(window.animals.GetItem<UIAnimalRow>(0).feed);
        Pass(game, 61);

        // The main button is recognised by its object's name, and hidden ones are left out.
        var main = window.GetAllInChildren<Button>()
            .Where(button => button.SceneObject.ActiveInHierarchy && button.SceneObject.Name == "MainButton")
            .ToList();
        Assert.Contains(window.collectAll, main);
        Assert.DoesNotContain(window.animals.GetItem<UIAnimalRow>(0).collect, main);
        Assert.DoesNotContain(window.feedAll, main);

        game.Click(window.collectAll);
        Assert.Equal(1.0, Items.ItemCount("egg"));
    }

    [Fact]
    public void A_designers_mark_comes_first_and_an_unclickable_producer_is_left_out()
    {
        using var game = TestGame.InWorld();
        var egg = ItemDatabase.Instance["egg"]!;
        var well = game.Placed(4);
        var wellKind = well.data!.Entity.EntityData;
        // The mark names the well's kind as a source of eggs, though a well lays none, so finding
        // it in the list can only come from the mark.
        game.Add(new ShowMeSettings
        {
            settings = [new() { Item = egg.ID, Mark = new(wellKind.ID, ExItems.ProducerType.SpawnZone) }],
        });

        var sources = ExItems.GetProducers(egg, ExItems.ProducerType.Everything);
        Assert.Equal((well.SceneObject, ExItems.ProducerType.SpawnZone), (sources[0].Object, sources[0].Type));
        // The mark is added in front of the real makers and does not replace them: both hens are
        // still listed.
        Assert.Equal(2, sources.Count(source => source.Type == ExItems.ProducerType.Entity));
        Assert.Equal(egg.ID, ShowMeSettings.GetItemByEntity(wellKind));

        var hen = PlayerEntities.Current.GetEntities<EntityAnimal>()[0];
        hen.MapObjectData!.IsClickableSet(this, false, 1);
        Assert.DoesNotContain(ExItems.GetProducers(egg, ExItems.ProducerType.Entity), source => source.Object == hen.ViewGameObject);
        // The lookup by kind knows only marks, so it gives -1 for the hen even though hens lay the
        // eggs.
        Assert.Equal(-1, ShowMeSettings.GetItemByEntity(hen.EntityData));
    }

    [Fact]
    public void The_henhouse_bubble_shows_a_hungry_hen_its_feed()
    {
        using var game = TestGame.InWorld();
        List<EntityBase> notified = [];
        AnimalBubble.OnYardNotification += notified.Add;
        game.Wait(6);

        var bubble = game.Placed(Henhouse).GetInChildren<AnimalBubble>()!;
        // The same yard may be announced several times during the wait, so repeats are dropped
        // before checking that it is the only one.
        Assert.Equal(Entity<EntityYard>(game, Henhouse), Assert.Single(notified.Distinct()));
        Assert.Equal(ItemDatabase.Instance["wheat"]!.Icon, bubble.image!.Sprite);
    }

    [Fact]
    public void The_shop_says_why_a_building_cannot_be_bought_and_builds_one_that_can()
    {
        using var game = TestGame.InWorld();
        game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Shop"));
        var offers = Window<UIEntityShop>().offers.OfType<UIEntityShopOffer>().ToList();
        // Offers are matched by their translated title, and Single throws if a title is missing or
        // appears twice.
        string Reason(string name) => offers.Single(offer => offer.title.Value == Language.Get(name)).reason.Value;

        Assert.Equal(Language.Get("village_needs_level", "5"), Reason("bakery"));
        Assert.Equal(Language.Get("village_needs_level", "2"), Reason("henhouse"));
        var fields = PlayerEntities.Current.GetEntities<EntityFarm>().Count;
        game.Click(offers.Single(offer => offer.title.Value == Language.Get("field")).buy);
        game.Wait(1);

        Assert.Equal(fields + 1, PlayerEntities.Current.GetEntities<EntityFarm>().Count);
        // The field costs 20 of the 300 coins a new village starts with.
        Assert.Equal(280, Items.ItemCount("coins"));
        // Relies on the newest field being last in the list.
        var built = PlayerEntities.Current.GetEntities<EntityFarm>()[^1].ViewObject!.Get<MapObject>()!;
        Assert.Same(built, Map.Instance.GetObject(built.Transform.Position, 0));
    }

    /// <summary>
    /// The first value only names the case in the test's output. The numbers are the point the
    /// camera is moved to before buying, since the place is looked for from the view.
    /// </summary>
    [Theory]
    [InlineData("a free place", 0, -3)]
    [InlineData("a locked plot", 16, -3)]
    public void A_bought_field_stands_free_on_an_open_plot_however_the_view_rests_on(string _, float x, float z)
    {
        using var game = TestGame.InWorld();
        GameCamera.Instance.ScrollTo(new(x, 0, z));
        game.Wait(0.5f);
        Buy(game, "field");

        var built = PlayerEntities.Current.GetEntities<EntityFarm>()[^1].ViewObject!.Get<MapObject>()!;
        // The building already stands there, so the check must not count its own nodes as taken.
        Assert.True(Map.CheckFreeSpace(built, built.Transform.Position), $"a field at {built.Transform.Position}");
        Assert.Equal(280, Items.ItemCount("coins"));
    }

    [Fact]
    public void A_bought_field_is_not_built_over_a_bush_and_a_drag_onto_one_is_not_allowed()
    {
        using var game = TestGame.InWorld();
        // Bushes need time to appear, so the test waits up to 30 seconds for one that can be
        // clicked.
        game.WaitUntil(() => ClickerObject.Existing.Exists(clicker => clicker.IsClickable), 30);
        var bush = ClickerObject.Existing.First(clicker => clicker.IsClickable);
        GameCamera.Instance.ScrollTo(new(0, 0, -3));
        game.Wait(0.5f);

        // Where a field would stand, had the bush not grown there.
        Buy(game, "field");
        // This first field only shows which place the shop picks for this view. It is destroyed to
        // free that place, and the bush is put on one of its nodes before the same purchase is
        // repeated.
        var first = PlayerEntities.Current.GetEntities<EntityFarm>()[^1];
        var under = Map.Instance.GetNodesInArea(Map.GetBoundingBox(first.ViewObject!.Get<MapObject>()!)).First();
        first.Destroy();
        bush.Transform.Position = under.WorldPosition;
        Buy(game, "field");

        var built = PlayerEntities.Current.GetEntities<EntityFarm>()[^1].ViewObject!.Get<MapObject>()!;
        Assert.DoesNotContain(under, Map.Instance.GetNodesInArea(Map.GetBoundingBox(built)));
        Assert.True(Map.CheckFreeSpace(built, built.Transform.Position));

        var stood = built.Transform.Position;
        Map.Instance.StartDrag(built);
        // The position is set by hand, snapped to the grid as a drag would do it, and DragProcess
        // then judges it. The bush must make it refuse.
        built.Transform.Position = Map.SnapToNavGrid(under.WorldPosition, built.GetSize(false), built.IsFlipped);
        Map.Instance.DragProcess();
        Assert.False(Map.allow);
        Assert.False(Map.NodeIsAvailable(built, under));
        // Cancelling returns the field to where it stood before StartDrag.
        Map.Instance.DragCancel(true);
        Assert.Equal(stood, built.Transform.Position);
    }

    [Fact]
    public void A_building_with_no_free_place_in_the_open_village_is_not_built_and_costs_nothing()
    {
        using var game = TestGame.InWorld();
        // Refuses every node, so the whole map counts as full without having to be filled with
        // buildings.
        static bool Taken(IMapObject _, Node __) => false;
        Map.IsNodeAvailable += Taken;
        var fields = PlayerEntities.Current.GetEntities<EntityFarm>().Count;
        try
        {
            Buy(game, "field");
        }
        finally
        {
            // The event is static and outlives this game, so a handler left on it would leave
            // later tests without free places.
            Map.IsNodeAvailable -= Taken;
        }

        Assert.Equal(fields, PlayerEntities.Current.GetEntities<EntityFarm>().Count);
        Assert.Equal(300, Items.ItemCount("coins"));
        Assert.True(game.Shows(Language.Get("village_shop_no_room")));
    }

    [Fact]
    public void Where_from_closes_the_windows_flies_to_the_nearest_field_opens_the_shop_of_a_sold_maker_or_says_none()
    {
        using var game = TestGame.InWorld();
        Tap(game, Bakery);
        // The first ingredient of the first recipe is wheat, which comes from fields.
        game.Click(WhereFrom(0, 0));
        game.Wait(0.5f);
        Assert.False(Window<UIProducer>().IsOpened);
        var fields = PlayerEntities.Current.GetEntities<EntityFarm>().Select(field => field.ViewObjectTransform);
        var nearest = GameCamera.Instance.FindNearest(fields.Select(field => field!.SceneObject));
        Assert.Equal(nearest!.Transform, Assert.Single(GameCamera.CurrentShowTargets));

        // With the hens gone, no egg maker stands on the map, so the button has to lead to the
        // shop, with the hen highlighted.
        PlayerEntities.Current.GetEntities<EntityAnimal>().ForEach(hen => hen.Destroy());
        Tap(game, Bakery);                              // the first tap ends the show
        game.Wait(1);
        Tap(game, Bakery);
        game.Click(WhereFrom(1, 1));
        game.Wait(0.5f);
        Assert.True(Window<UIEntityShop>().IsOpened);
        Assert.Equal("hen", Window<UIEntityShop>().highlighted?.Name);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        // No maker is found for this item, on the map or in the shop, so only the message is left
        // to show.
        ExItems.ShowProducerDefault(ItemDatabase.Instance["spin"], ExItems.ProducerType.Everything);
        game.Wait(0.2f);
        Assert.True(game.Shows(Language.Get("notFound")));
    }

    [Fact]
    public void Where_from_on_a_hungry_hens_feed_flies_to_a_field()
    {
        using var game = TestGame.InWorld();
        Tap(game, Henhouse);
        var row = Window<UIYard>().animals.GetItem<UIAnimalRow>(0);
        // The hens have not been fed, so the row still shows the wheat it needs, with its own
        // where-from button.
        game.Click(row.need.InstantShowButton!);
        game.Wait(0.5f);

        Assert.False(Window<UIYard>().IsOpened);
        Assert.IsType<EntityFarm>(Assert.Single(GameCamera.CurrentShowTargets)!.SceneObject.Get<MapObject>()!.data!.Entity);
    }

    /// <summary>
    /// Does not check that the purchase succeeded, so the test for a full village can use it too.
    /// The name is a language key, translated to find the offer by its title.
    /// </summary>
    private static void Buy(TestGame game, string building)
    {
        game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Shop"));
        game.Click(Window<UIEntityShop>().offers.OfType<UIEntityShopOffer>()
            .Single(offer => offer.title.Value == Language.Get(building)).buy);
        game.Wait(1);
    }

    /// <summary>
    /// Both numbers count from zero, and the producer's window must have been opened before, since
    /// the cards are read from it.
    /// </summary>
    private static Button WhereFrom(int recipe, int ingredient) => Window<UIProducer>().recipes
        .GetItem<UIRecipeCard>(recipe).ingredients.GetItem<Zelvan.SDK.Defaults.DragItemPrefab>(ingredient)
        .InstantShowButton!;
}
