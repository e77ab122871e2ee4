namespace Zelvan.Endurance.Tests;

/// <summary>
/// Plays the village as an ordinary player would, with what is open to it: collects what is ready, keeps its fields,
/// hens and bakery busy, does the villagers' tasks with what the village gives, and spends on fields and hens.
/// </summary>
internal sealed partial class ScriptedPlayer
{
    // What a player takes to look about and decide, besides the taps themselves.
    private static readonly TimeSpan Thinking = TimeSpan.FromSeconds(2);

    // The longest a player looks away between two rounds when nothing is ready.
    private const int LongestWait = 60;

    // Coins kept back for the tasks' ingredients and the next plot, so that buying never stops the play.
    private const double CoinsKept = 40;

    private readonly List<Vector3> missed = [];

    // The groups of the clickers by what they give.
    private static readonly Dictionary<string, int> Gathered = new() { ["berries"] = 1, ["pebbles"] = 2, ["mushroom"] = 3 };

    /// <summary>One round of play: everything that can be done now, then a wait until something is ready.</summary>
    public void PlayARound()
    {
        // What came up by itself, a level's news among it, is read and closed first.
        Asked(nameof(UIDialog));
        CloseWindows();
        CollectWhatIsReady();
        FeedTheHens();
        KeepTheFieldsGrowing();
        KeepTheBakeryBaking();
        DoTheTasks();
        BuyWhatPays();
        WaitForTheNextThing();
    }

    /// <summary>The producers, houses and yards of the village, each with its place on the map.</summary>
    private static IEnumerable<(EntityBase Entity, MapObject Place)> Buildings() =>
        MapObject.objectList.Where(placed => placed.View?.Entity is EntityProducer or EntityYard)
            .Select(placed => (placed.View!.Entity!, placed)).ToList();

    private void CollectWhatIsReady()
    {
        foreach (var (entity, place) in Buildings())
        {
            var ready = entity switch
            {
                EntityProducer producer => producer.IsReady(),
                EntityYard yard => yard.Jobs.Any(queue => queue.GotDrop()),
                _ => false,
            };
            if (ready)
            {
                // A tap takes out what is ready; a window that opens instead has its own button for it.
                Think();
                TapOnMap(place);
                if (Front is EntityWindowBase { currentEntity: var shown } && shown == entity
                    && Window<UIProducer>() is { IsOpened: true } window && game.CanClick(window.collect))
                {
                    game.Click(window.collect);
                }

                Asked(nameof(UIProducer), nameof(UIYard));
                CloseWindows();
            }
        }
    }

    private void FeedTheHens()
    {
        foreach (var (yard, place) in Buildings().Where(each => each.Entity is EntityYard))
        {
            var hungry = ((EntityYard)yard).Units.Count(hen => hen.Jobs is { } jobs && !jobs.GotJob() && !jobs.GotDrop());
            if (hungry > 0 && Owned("wheat") >= hungry + 3 && OpensItsWindow<UIYard>(place)
                && game.CanClick(Window<UIYard>().feedAll))
            {
                game.Click(Window<UIYard>().feedAll);
                Asked(nameof(UIYard));
                CloseWindows();
            }
        }
    }

    // Carrots while the cakes want them, wheat otherwise.
    private void KeepTheFieldsGrowing()
    {
        foreach (var (field, place) in Buildings().Where(each => each.Entity is EntityFarm farm && farm.IsIdle()))
        {
            var recipes = ((EntityFarm)field).Jobs!.RecipeList;
            var carrots = recipes.FindIndex(recipe => recipe.Item.Data?.Name == "carrot");
            var sow = carrots >= 0 && recipes[carrots].Level <= Player.Current.level && Owned("carrot") < 4
                ? carrots
                : 0;
            StartIn(place, sow);
        }
    }

    // The dearest good whose ingredients it holds, keeping two wheat for the hens, while the queue has room.
    private void KeepTheBakeryBaking()
    {
        foreach (var (bakery, place) in Buildings())
        {
            if (bakery is not EntityProducer { Jobs: { IsFull: false } jobs } producer || bakery is EntityFarm or EntityHouse)
            {
                continue;
            }

            var best = jobs.RecipeList.Index()
                .Where(each => each.Item.Level <= Player.Current.level && producer.CanStart(each.Item)
                    && each.Item.Components.All(part => Owned(part.Name) >= part.Count + (part.Name == "wheat" ? 2 : 0)))
                .OrderByDescending(each => each.Item.Item.Data?.BasicPrice ?? 0)
                .Select(each => (int?)each.Index).FirstOrDefault();
            if (best is { } recipe)
            {
                StartIn(place, recipe);
            }
        }
    }

    // Takes a task from every villager who has one, hands in what it can, and gathers what the tasks still ask for.
    private void DoTheTasks()
    {
        foreach (var spot in SceneTree.FindAll<TaskGiverSpot>().Where(spot => spot.note?.Active == true).ToList())
        {
            Think();
            AskForATask(spot);
        }

        // Each hand-in takes what the next may ask for too, so readiness is looked at afresh.
        while (Tasks.Current.ActiveQuests.FirstOrDefault(task => task.Tasks.All(ask => Owned(ask.Name) >= ask.Count)) is { } ready)
        {
            Think();
            HandIn(ready);
        }

        foreach (var ask in Tasks.Current.ActiveQuests.SelectMany(task => task.Tasks).ToList())
        {
            if (!Gathered.TryGetValue(ask.Name, out var group))
            {
                continue;
            }

            for (var taps = 0; Owned(ask.Name) < ask.Count && taps < 6 && Grown(group) is { } grown; taps++)
            {
                Think();
                if (!TapToGather(grown))
                {
                    missed.Add(grown.Transform.Position);
                    break;
                }
            }
        }
    }

    // Opens a building's window by taps; one that something bought later stands in front of is left for now.
    private bool OpensItsWindow<T>(MapObject place) where T : EntityWindowBase
    {
        Think();
        for (var tap = 0; tap < 2 && !IsOpen<T>(); tap++)
        {
            CloseWindows();
            TapOnMap(place);
        }

        if (IsOpen<T>() && Window<T>().currentEntity == place.View?.Entity)
        {
            return true;
        }

        Asked(nameof(UIProducer), nameof(UIYard));
        CloseWindows();
        return false;
    }

    private void StartIn(MapObject place, int recipe)
    {
        if (OpensItsWindow<UIProducer>(place))
        {
            game.Click(Window<UIProducer>().recipes.GetItem<UIRecipeCard>(recipe).start);
            Asked(nameof(UIProducer));
            CloseWindows();
        }
    }

    // A villager who walks on is tapped again where they stand now, and one who walked out of reach is left for later.
    private void AskForATask(TaskGiverSpot spot)
    {
        for (var tap = 0; tap < 3 && !IsOpen<UITaskBoard>(); tap++)
        {
            var point = spot.Transform.Position + (Vector3.UnitY * 0.8f);
            if (!TryBringIntoView(point))
            {
                return;
            }

            game.Click(game.ScreenPoint(point));
            game.Wait(0.5f);
        }

        Asked(nameof(UITaskBoard), Language.Get(TaskGiverSpot.NewTaskKey, Language.Get(TaskGivers.NameKey(spot.giver)!)));
        CloseWindows();
    }

    private void BuyWhatPays()
    {
        foreach (var name in new[] { "field", "hen", "henhouse" })
        {
            var shop = EntityDatabase.Instance[name]!.GetData<ComponentShopData>()!;
            if (shop.CanBuy(null).IsSuccess && shop.GetPrice(null) is { } price
                && Owned(price.Name) >= price.Count + CoinsKept)
            {
                Think();
                Asked(nameof(UIDialog));
                CloseWindows();
                Build(name);
            }
        }
    }

    // Looks away until the first job ends, or a minute at most, as a player who leaves the window open would.
    private void WaitForTheNextThing()
    {
        var next = Buildings()
            .SelectMany(each => each.Entity switch
            {
                EntityProducer { Jobs: { } jobs } => [jobs],
                EntityYard yard => yard.Jobs,
                _ => [],
            })
            .Select(jobs => jobs.GetCurrentJob()?.Timer ?? double.MaxValue)
            .DefaultIfEmpty(double.MaxValue).Min();
        WaitOut((int)Math.Clamp(Math.Ceiling(next), 1, LongestWait));
    }

    /// <summary>Where a tap meant to gather gave nothing.</summary>
    public List<Vector3> Missed => missed;

    // Something of the group that grows on open land, in front of what stands about it, nearest the middle.
    private ClickerObject? Grown(int group) => Nearest(ClickerObject.Existing.Where(clicker => clicker.Group?.Index == group
        && clicker.IsClickable && IsOnOpenLand(clicker.Transform.Position) && IsInFront(clicker, Above(clicker))
        && !missed.Contains(clicker.Transform.Position)));

    private void Think() => game.Clock.Advance(Thinking);
}
