/*
 * Follows goods, plots and experience from the village's state to what the player sees of it. The
 * tests start jobs, add items or begin to open a plot, move the clock past the waiting time, and
 * then compare bubbles, marks, windows and the level bar with the expected icons and texts. Shown
 * and Icon both reduce pictures to sprite names, so expected and actual can be compared as plain
 * arrays. Pass joins the two kinds of time: it sets the clock forward and then lets the game run,
 * which must happen before anything shown is read.
 */
namespace Zelvan.Scenes.Tests.World;

/// <summary>What the village shows of what is ready: goods over the buildings, a mark on a plot, and the level's bar.</summary>
public class VillageProgressTests
{
    private const ushort Cottage = 1, Bakery = 3, Field = 60, Henhouse = 63;
    private const int Meadow = 2;

    private static PlayerItems Items => PlayerItems.Current;

    /// <summary>
    /// Throws if the placed object has no data or its entity is of another type, so a wrong number
    /// in the constants fails here and not in a later check.
    /// </summary>
    private static T Entity<T>(TestGame game, ushort placed) where T : EntityBase => (T)game.Placed(placed).data!.Entity;

    // The pictures of the ready bubbles that the entity shows, in their order.
    private static string[] Shown(EntityBase entity) =>
        entity.BubbleNode?.GroupFind(ReadyBubbles.GroupKey) is { IsRemoved: false } group && group.SceneObject.Active
            ? [.. group.GetBubbles().OfType<BubbleIcon>().Select(bubble => bubble.GetSprite()?.Name ?? "")]
            : [];

    private static string Icon(string item) => ItemDatabase.Instance[item]!.Icon!.Name;

    /// <summary>
    /// The clock jumps the whole span at once, and the game then plays a little over a second, in
    /// which the village can notice the jump and update what it shows.
    /// </summary>
    private static void Pass(TestGame game, int seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Wait(1.1f);
    }

    [Fact]
    public void Goods_that_wait_show_over_the_bakery_the_cottage_the_field_and_the_henhouse_until_collected()
    {
        using var game = TestGame.InWorld();
        var (bakery, cottage, field, henhouse) =
            (Entity<EntityProducer>(game, Bakery), Entity<EntityHouse>(game, Cottage), Entity<EntityFarm>(game, Field), Entity<EntityYard>(game, Henhouse));
        // With the chance at 0 no gift can come with the loaf, which keeps the expected icons
        // exact.
        bakery.ExtraDropChance = 0;
        Items.AddItem(ItemDatabase.Instance["wheat"]!.ID, 20, null, ProcessMethod.NoCheck);
        Assert.True(bakery.StartJob());
        Assert.True(field.StartJob());
        // Each hen has its own job list, so the henhouse is started hen by hen with the first
        // recipe.
        henhouse.Units.ForEach(hen => hen.Jobs!.AddJob(hen.Jobs.RecipeList[0]));
        game.Wait(1);
        // Nothing may show while the jobs still run; otherwise the icons found later could have
        // been there from the start.
        Assert.Equal(([], [], [], []), (Shown(bakery), Shown(cottage), Shown(field), Shown(henhouse)));

        Pass(game, 121);
        // The order counts: the loaf comes first and its coins after it, as the arrays are
        // compared item by item.
        string[] loafWithBonus = [Icon("bread"), Icon("coins")];
        Assert.Equal(loafWithBonus, Shown(bakery));
        Assert.Equal([Icon("coins")], Shown(cottage));
        Assert.Equal([Icon("wheat")], Shown(field));
        Assert.Equal([Icon("egg")], Shown(henhouse));

        // Over the sleeping sign, which a building with goods waiting does not show anyway.
        Assert.Same(bakery.BubbleNode!.GroupFind(ReadyBubbles.GroupKey), bakery.BubbleNode.GroupGetActive());

        Assert.True(bakery.TryCollect());
        Assert.True(cottage.TryCollect());
        game.Wait(1);
        Assert.Equal(([], []), (Shown(bakery), Shown(cottage)));
        // Collecting from two buildings must not clear the bubble of a third.
        Assert.Equal([Icon("wheat")], Shown(field));
    }

    [Fact]
    public void A_regulars_gift_with_a_loaf_comes_done_paying_once_and_leaves_the_villagers_tasks_as_they_were()
    {
        using var game = TestGame.InWorld();
        var bakery = Entity<EntityProducer>(game, Bakery);
        game.Click(game.ScreenPoint(game.Placed(Bakery)));
        game.Wait(0.5f);
        Assert.Equal(Language.Get(UIProducer.ExtraTaskKey), GUIManager.Instance.GetWindow<UIProducer>()!.note.Value);
        game.Escape();

        // A chance of 1 makes the gift certain, so the test does not hang on luck.
        bakery.ExtraDropChance = 1;
        Items.AddItem(ItemDatabase.Instance["wheat"]!.ID, 3, null, ProcessMethod.NoCheck);
        Assert.True(bakery.StartJob());
        Pass(game, 61);
        // Counted after the job is done but before collecting, so that the differences below come
        // from the collection alone.
        var (coins, berries) = (Items.ItemCount("coins"), Items.ItemCount("berries"));
        Assert.True(bakery.TryCollect());
        Assert.Empty(Tasks.Current.ActiveQuests);
        Assert.True(Items.ItemCount("berries") > berries);
        // The loaf's bonus explains 2 coins, so only a rise of more than 2 shows that the gift
        // paid as well.
        Assert.True(Items.ItemCount("coins") > coins + 2, "The gift paid no coins beside the loaf's bonus");

        // Rosa's first task is still hers to give.
        Assert.Equal((short?)0, TaskGivers.Ask(0)?.ID);
    }

    [Fact]
    public void Where_mushrooms_come_from_shows_nothing_before_the_level_that_grows_them_and_then_only_grown_ones()
    {
        using var game = TestGame.InWorld();
        var mushroom = ItemDatabase.Instance["mushroom"]!;
        Assert.Equal(1, Player.Current.level);
        Assert.Empty(ExItems.GetProducers(mushroom, ExItems.ProducerType.Everything));

        // Gives the whole experience of level 1 at once, which lifts the player to level 2. The
        // wait that follows also leaves time for mushrooms to grow.
        Items.AddItem(Item.ExperienceID, PlayerExperience.ExpAtLevel(1), null, ProcessMethod.NoCheck, DisplayType.Normal);
        game.Wait(12);
        Assert.Equal(2, Player.Current.level);
        // Other kinds of source are left out, as only a clicker can be collected below.
        var grown = ExItems.GetProducers(mushroom, ExItems.ProducerType.Everything)
            .Where(source => source.Type == ExItems.ProducerType.Clicker).ToList();
        Assert.NotEmpty(grown);

        // A gathered one goes, and is shown no more.
        var first = grown[0].Object.Get<ClickerObject>()!;
        Assert.True(first.Collect());
        // Asks for the producers again, since the list made before still holds the gathered one.
        Assert.DoesNotContain(ExItems.GetProducers(mushroom, ExItems.ProducerType.Everything), source => source.Object == first.SceneObject);
    }

    [Fact]
    public void The_level_pill_opens_a_window_with_the_experience_what_the_next_level_opens_and_the_goods_in_store()
    {
        using var game = TestGame.InWorld();
        Items.AddItem(ItemDatabase.Instance["wheat"]!.ID, 7, null, ProcessMethod.NoCheck);
        Items.AddItem(ItemDatabase.Instance["egg"]!.ID, 2, null, ProcessMethod.NoCheck);
        game.Click(SceneTree.FindAll<Button>().First(button => button.SceneObject.Name == "Level"));
        game.Wait(1);

        var window = GUIManager.Instance.GetWindow<UIVillageLevel>()!;
        Assert.True(window.IsOpened);
        Assert.Equal(
            (Language.Get(UIVillageLevel.TitleKey, "1"), $"0/{PlayerExperience.ExpAtLevel(1)}", Language.Get(UIVillageLevel.NextKey, "2")),
            (window.title!.Value, window.experience.Value, window.next.Value));
        // Rows that are not active are skipped, so only what the player can read is compared.
        string[] opens = [.. window.opens.entries.Where(row => row.SceneObject.Active).Select(row => ((ItemPrefab)row).Text!.Value)];
        Assert.Contains(Language.Get("cake"), opens);
        Assert.Contains(Language.Get("mushroom"), opens);
        Assert.Contains(Language.Get("henhouse"), opens);
        Assert.Contains(Language.Get(UIVillageLevel.PlotKey, Language.Get("area_brook")), opens);

        // Building a dictionary also fails if an item has two tiles, since a key may occur only
        // once.
        var stock = window.goods.entries.Where(tile => tile.SceneObject.Active).Cast<ItemPrefab>()
            .ToDictionary(tile => ((ItemData)tile.Entry!).Name, tile => tile.Text!.Value);
        // Bread has its tile with 0, so the window lists goods the player does not have yet.
        Assert.Equal(("7", "2", "0"), (stock["wheat"], stock["egg"], stock["bread"]));
        Assert.DoesNotContain("coins", stock.Keys);
        Assert.Empty(game.HiddenTexts);
    }

    [Fact]
    public void A_plot_whose_builders_are_done_shows_a_mark_until_it_opens()
    {
        using var game = TestGame.InWorld();
        var meadow = AreaManager.GetArea(Meadow)!;
        var mark = SceneTree.FindAll<OpenableMark>().Single(mark => mark.area == meadow);
        // Looks the group up on each call and treats a removed one as none, so it tells the
        // present state and not that of an earlier call.
        BubbleGroup? Group() => Bubbles.Get(mark.Transform, OpenableMark.GroupKey) is { IsRemoved: false } group ? group : null;

        // The first call only sets the builders to work, and the plot opens with the second one,
        // after the wait.
        Assert.True(meadow.TryUnlock());
        game.Wait(1);
        Assert.Null(Group());

        // The cast drops the fraction, so one second is added: 59.6 becomes 59, and 59 + 1 is past
        // the end.
        Pass(game, (int)meadow.SecondsLeft + 1);
        Assert.True(meadow.IsReady);
        Assert.NotNull(Group());

        Assert.True(meadow.TryUnlock());
        game.Wait(1);
        Assert.True(meadow.Unlocked);
        // Either outcome will do: the mark itself is switched off, or it still runs but shows no
        // group.
        Assert.False(mark.IsActiveAndEnabled && Group() is not null);
    }

    [Fact]
    public void The_level_pill_fills_with_experience_and_starts_again_at_the_next_level()
    {
        using var game = TestGame.InWorld();
        var bar = SceneTree.Find<UIExpSlider>()!;
        Assert.True(game.Shows("Level"));
        Assert.Equal($"{Player.Current.level}", bar.levelText!.Value);
        var need = PlayerExperience.ExpAtLevel(1);
        Items.AddItem(Item.ExperienceID, need / 2, null, ProcessMethod.NoCheck, DisplayType.Normal);
        game.Wait(3);
        // Half of what the level needs must not raise it, so the bar stays at 1 with the count at
        // half.
        Assert.Equal((1, $"{need / 2}/{need}"), (bar.level, bar.Count!.Value));
        Assert.Equal(0.5f, ((FillSlider)bar.Slider!).Value, 2);

        Items.AddItem(Item.ExperienceID, need, null, ProcessMethod.NoCheck, DisplayType.Normal);
        game.Wait(4);
        Assert.Equal((2, 2), (Player.Current.level, bar.level));
        Assert.Equal("2", bar.levelText!.Value);
        // What is left over carries on into the next level. If level 1 needs 100, the player has
        // 50 + 100 = 150, spends 100 on the level and starts level 2 with 50, which is need / 2
        // again, now set against the need of level 2.
        Assert.Equal($"{need / 2}/{PlayerExperience.ExpAtLevel(2)}", bar.Count!.Value);
    }
}
