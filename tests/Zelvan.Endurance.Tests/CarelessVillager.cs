/*
 * Drives a village TestGame with weighted random input, all drawn from one seeded Random, so that
 * a seed and an event count name a run. Play picks from Habits in batches, checks item counts
 * after each, and after each batch calls FindWayOut, which must reach the plain map by ordinary
 * input. Restart, whether picked, forced by a quit or run at the end, checks that goods and
 * buildings come through saving and loading. Actions report through Note, which moves the event
 * count on and keeps the trail that Describe prints on failure.
 */
namespace Zelvan.Endurance.Tests;

/// <summary>Plays the village at random, and throws when something that must always hold does not.</summary>
internal sealed class CarelessVillager : IDisposable
{
    private const int EventsBetweenWaysOut = 100;
    private const int TriesToGetOut = 30;
    private const int TrailLength = 40;

    private static readonly string[] Goods = ["coins", "gems", "wheat", "carrot", "egg", "bread", "cake"];
    private static readonly float[] Waits = [0.1f, 0.3f, 0.6f, 1, 2];
    private static readonly int[] ClockJumps = [30, 90, 600, 4_000, 90_000];
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (720, 1280), (800, 450), (450, 800)];

    private readonly int seed;
    private readonly Random random;
    private readonly Start start;
    private readonly TestGame game;
    private readonly Queue<string> trail = [];
    private int events;
    /// <summary>
    /// Kept only for the replay line in Describe, since the same seed with another count may end
    /// before the fault.
    /// </summary>
    private int planned;

    public CarelessVillager(int seed)
    {
        // Five starts take turns: seed 7 gives index 2, Broke. A negative seed would give a
        // negative index.
        var starts = Enum.GetValues<Start>();
        (this.seed, random, start) = (seed, new Random(seed), starts[seed % starts.Length]);
        game = TestGame.InWorld();
        game.ClicksMustLand = true;
        // Equip writes to Player.Current, so the world must be up before it runs.
        Equip();
        Rng.Seed(seed);
    }

    /// <summary>Who the villager is when the run begins.</summary>
    private enum Start
    {
        Newcomer,
        Rich,
        Broke,
        Seasoned,
        Grown,
    }

    /// <summary>
    /// The weights add up to 1119, so a plain click comes about 27 times in a hundred and a restart
    /// about once in 373 picks. The list is built at first use, as its entries are bound to this
    /// instance.
    /// </summary>
    private (int Weight, Action Act)[] Habits => field ??=
    [
        (300, ClickSomething),
        (40, ClickSomethingTwice),
        (150, () => Click(Anywhere(), "anywhere")),
        (120, TapBuilding),
        (60, LongPress),
        (80, Drag),
        (60, Hold),
        (40, TurnWheel),
        (50, () => Press(Key.Escape)),
        (200, () => Wait(Pick(Waits))),
        (8, Resize),
        (8, Pause),
        (3, Restart),
    ];

    /// <summary>
    /// These carry no weights, so the generic Pick draws each one time in six, and a restart is far
    /// likelier here than among the habits.
    /// </summary>
    private Action[] Interruptions => field ??=
        [() => Press(Key.Escape), TurnWheel, Resize, Pause, Restart, () => Click(Anywhere(), "anywhere")];

    public void Play(int count)
    {
        planned = count;
        try
        {
            while (events < count)
            {
                // An action may note several events or none, so a batch ends at or past its mark,
                // and the count is looked at only between batches.
                for (var until = events + EventsBetweenWaysOut; events < until;)
                {
                    Pick(Habits)();
                    // A habit may lead the game to quit; starting it again lets the run go on and
                    // checks what was saved at that moment.
                    if (Application.IsQuitRequested)
                    {
                        Restart();
                    }

                    Assert.Empty(PlayerItems.Current.GetItems(item => !(item.Count >= 0)));
                }

                FindWayOut();
            }

            Restart();
        }
        catch (Exception fault)
        {
            // The fault is kept as the inner exception, so its own stack trace survives beside the
            // trail.
            throw new InvalidOperationException(Describe(fault), fault);
        }
    }

    public void Dispose() => game.Dispose();

    private static Dictionary<string, double> Belongings() => Goods.ToDictionary(name => name, Owned);

    /// <summary>
    /// Indices are kept, so that PaidOnReturn can look the plots up in the list as it stands after
    /// the restart.
    /// </summary>
    private static HashSet<int> ReadyPlots() =>
        [.. AreaManager.Instance!.AllAreas.Where(area => area.IsReady).Select(area => area.Index)];

    // A plot whose builders finished before the game closed opens on the return with its reward, unless its last
    // second has not yet passed as the village loads.
    private static IEnumerable<Item> PaidOnReturn(HashSet<int> ready) => AreaManager.Instance!.AllAreas
        .Where(area => area.Unlocked && ready.Contains(area.Index))
        .SelectMany(area => area.Reward)
        .Where(reward => Goods.Contains(reward.Name));

    private static bool IsOnScreen(Vector2 point) => new Rect(default, Screen.Size).Contains(point);

    /// <summary>
    /// Scaled by the screen size of the moment, so points keep to the window after a resize.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void Equip()
    {
        // Newcomer has no case here and keeps what a new world gives.
        switch (start)
        {
            case Start.Rich:
                Array.ForEach(Goods, name => Own(name, 50_000));
                break;
            case Start.Broke:
                Array.ForEach(Goods, name => Own(name, 0));
                break;
            case Start.Seasoned:
                Player.Current.level = 12;
                break;
            case Start.Grown:
                Player.Current.level = 12;
                Array.ForEach(Goods, name => Own(name, 50_000));
                break;
        }

        Player.Current.Save();
    }

    private void ClickSomething() => Click(SomethingToClick());

    // An impatient player taps again before the first tap has shown what it did.
    private void ClickSomethingTwice()
    {
        // The target is chosen once: the second click goes to the same point even if the first has
        // closed or moved what was there.
        var (point, what) = SomethingToClick();
        Click(point, what);
        Click(point, what);
    }

    private (Vector2 Point, string What) SomethingToClick()
    {
        var all = GUIManager.Instance.GetAllInChildren<IPointerClickHandler>().Cast<Component>()
            .Where(each => IsOnScreen(game.ScreenPoint(each)) && game.CanClick(each)).ToList();
        // With nothing to click, a random point is clicked instead, so the habit still notes an
        // event.
        if (all.Count == 0)
        {
            return (Anywhere(), "anywhere");
        }

        var target = Pick(all);
        return (game.ScreenPoint(target), target.SceneObject.Path);
    }

    private void Click((Vector2 Point, string What) target) => Click(target.Point, target.What);

    private void TapBuilding()
    {
        // Returning without a note leaves the event count as it was, and Play simply picks another
        // habit; the same goes for a building that is covered or off the screen.
        if (MapObject.objectList.Count == 0)
        {
            return;
        }

        // A building is tapped where it can be seen, not through the interface over it.
        var building = Pick(MapObject.objectList);
        var point = game.ScreenPoint(building);
        if (IsOnScreen(point) && Pointer.ObjectAt(point) is null)
        {
            Click(point, building.SceneObject.Name);
        }
    }

    private void Click(Vector2 point, string what)
    {
        // Noted before it is done, so that an action that throws is the last line of the trail.
        // The other actions keep this order too.
        Note($"click {what} {point:0}");
        game.Click(point);
    }

    private void LongPress()
    {
        var point = OnBuildingOrAnywhere();
        Note($"long press {point:0}");
        game.LongPress(point);
        var to = Anywhere();
        // The pointer is still down after the long press, so a building that it lifted is carried
        // along, an eighth of the way each frame, until it reaches the end point at step 8.
        for (var step = 1; step <= 8; step++)
        {
            game.MovePointer(Vector2.Lerp(point, to, step / 8f));
            game.Step();
        }

        game.PointerUp();
        game.Step();
    }

    // Something else happens while the pointer is held, as when a player drags and reaches for a key or the window.
    private void Hold()
    {
        var point = OnBuildingOrAnywhere();
        Note($"hold {point:0}");
        game.PointerDown(point);
        game.Wait(Pick(Waits));
        var to = Anywhere();
        // Four steps of an eighth bring the pointer halfway, and it is still down when the
        // interruption comes.
        for (var step = 1; step <= 4; step++)
        {
            game.MovePointer(Vector2.Lerp(point, to, step / 8f));
            game.Step();
        }

        // Each interruption notes itself, so one hold counts as three events. It may be a restart,
        // in which case the release below reaches the game that has just loaded.
        Pick(Interruptions)();
        Note("let go");
        game.PointerUp();
        game.Step();
    }

    private Vector2 OnBuildingOrAnywhere()
    {
        // Two times in three a building is aimed at, if there is one; one that lies off the screen
        // gives way to a random point.
        var point = MapObject.objectList.Count > 0 && random.Next(3) > 0
            ? game.ScreenPoint(Pick(MapObject.objectList)) : Anywhere();
        return IsOnScreen(point) ? point : Anywhere();
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drag {from:0} to {to:0}");
        game.Drag(from, to, frames: random.Next(2, 20));
        game.Step();
    }

    private void TurnWheel()
    {
        // From -8 to 8, with zero among them: a turn of no notches is input too.
        var notches = random.Next(-8, 9);
        Note($"wheel {notches}");
        game.TurnWheel(Anywhere(), notches);
        game.Step();
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        game.Press(key);
        game.Step();
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds} s");
        game.Wait(seconds);
    }

    private void Resize()
    {
        var (width, height) = Pick(Sizes);
        Note($"resize to {width} × {height}");
        game.Resize(width, height);
    }

    // The window is minimised: the game pauses, and the clock runs on while no frame comes.
    private void Pause()
    {
        var seconds = Pick(ClockJumps);
        Note($"pause for {seconds} s");
        Application.SetPaused(true);
        // The clock moves between pausing and resuming, so the whole gap, from 30 seconds to 25
        // hours, lies behind the game when its next frame comes.
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.SetPaused(false);
        game.Step();
    }

    private void Restart()
    {
        Note("restart");
        // All three must be read before the game restarts, as they are what the loaded village is
        // held to.
        var (before, ready, standing) = (Belongings(), ReadyPlots(), Buildings());
        game.Restart();
        // The new seed comes from the run's own Random, so the game's chances differ after each
        // restart but repeat with the seed.
        Rng.Seed(random.Next());
        game.WaitUntilWorldReady();
        game.ClicksMustLand = true;
        Assert.False(Player.Current.IsNewProfile);
        Assert.Empty(Player.Current.LastLoadError);
        foreach (var reward in PaidOnReturn(ready))
        {
            // PaidOnReturn lets through only names in Goods, so the key is there. With 100 coins
            // before and a plot that pays 50, exactly 150 are expected.
            before[reward.Name] += reward.Count;
        }

        // Equality, not a lower bound: goods gained from nowhere fail as goods lost do.
        Assert.Equal(before, Belongings());
        var after = Buildings();
        // Only buildings that stood before are compared, by entity. One that appears only
        // afterwards, such as one that was being carried, is left out, and one that is gone reads
        // as the default value.
        Assert.Equal(standing, standing.Keys.ToDictionary(id => id, id => after.GetValueOrDefault(id)));
        AssertEveryBuildingStandsFree();
    }

    /// <summary>Gets, by ordinary input, back to the village with no window open and nothing held in a drag.</summary>
    private void FindWayOut()
    {
        // Thirty tries are made, each with half a second to take effect; if a window or another
        // map mode remains after them, the assertion fails.
        for (var tries = 0; Map.CurrentMode != Map.MapControlMode.Normal || GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false); tries++)
        {
            Assert.True(tries < TriesToGetOut, "There is no way out of this screen");
            // A carried building is put back with the cancel button where that can be clicked; in
            // any other case Escape is pressed.
            if (Map.CurrentMode == Map.MapControlMode.Drag && SceneTree.Find<MapConfirmButtons>() is { } buttons
                && game.CanClick(buttons.cancel))
            {
                Click(game.ScreenPoint(buttons.cancel), "cancel the drag");
            }
            else
            {
                Press(Key.Escape);
            }

            game.Wait(0.5f);
        }

        Assert.Null(Map.DraggedObject);
        AssertEveryBuildingStandsFree();

        // A building set down settles within a moment, its sprites as they were before it was lifted.
        game.Wait(0.5f);
        // A tween that still exists after the wait means a building that has not settled, and its
        // path is reported.
        Assert.Empty(MapObject.objectList.Where(each => each.tweener.Exists()).Select(each => each.SceneObject.Path));
    }

    // What the player can move stands within the grid on open cells of its terrain, which hold it and nothing else;
    // a margin kept around a later neighbour may still cover what stood there first.
    private static void AssertEveryBuildingStandsFree()
    {
        // Only what the player can move and what does not move by itself is judged; the failure
        // lists each offender with its position.
        var misplaced = MapObject.objectList.Where(each => each is { Draggable: true, IsDynamic: false } && !StandsFree(each))
            .Select(each => $"{each.SceneObject.Path} at {each.Transform.Position}").ToList();
        Assert.True(misplaced.Count == 0, $"Standing where it may not: {string.Join(", ", misplaced)}");
    }

    // Where each building stands, by its entity, but for one that is being carried.
    private static Dictionary<ushort, (Vector3 At, bool Flipped)> Buildings() => MapObject.objectList
        .Where(each => each is { Draggable: true, IsDynamic: false, data.Entity: not null } && each != Map.DraggedObject)
        .ToDictionary(each => each.data!.Entity.ID, each => (each.Transform.Position, each.IsFlipped));

    private static bool StandsFree(MapObject building)
    {
        var cells = Map.Instance.GetNodesInArea(Map.GetBoundingBox(building)).ToList();
        // NodeCheckerSafety is left out for the margin described above. A building without
        // checkers is judged by its borders and by holding its cells alone.
        var checkers = building.GetNodeCheckers()?.Where(checker => checker is not NodeCheckerSafety).ToList() ?? [];
        return Map.IsWithinMapBorders(building) && cells.TrueForAll(cell => cell.GetObject() == building
            && checkers.TrueForAll(checker => checker.IsAvailable(building, cell)));
    }

    private void Note(string what)
    {
        // Play's loops end only because this count rises, so an action that never noted anything
        // would not bring the run nearer its end.
        trail.Enqueue($"{++events} at {Time.Now:0.00} s: {what}");
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }

    private string Describe(Exception fault)
    {
        var buttons = SceneTree.Find<MapConfirmButtons>();
        // Names what lies over the cancel button, which can show why FindWayOut could not click
        // it; it stays empty when the panel is hidden.
        var cover = buttons is { panel.Active: true } ? Pointer.ObjectAt(game.ScreenPoint(buttons.cancel))?.Path : null;
        return $"""
            Seed {seed} ({start}), event {events}: {fault.Message}
            Replay: ZELVAN_VILLAGE_SEEDS={seed} ZELVAN_VILLAGE_EVENTS={planned} dotnet test tests/Zelvan.Endurance.Tests --filter CarelessVillager
            Open: {string.Join(", ", WindowBase.Opened.Select(window => window.GetType().Name))}; map: {Map.CurrentMode}, holding {Map.DraggedObject?.SceneObject.Path}; over the drag buttons: {cover}
            {string.Join('\n', trail)}
            """;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Action Pick((int Weight, Action Act)[] habits)
    {
        // A roll of 320 less 300 leaves 20, and less 40 falls below zero, so the second habit is
        // picked. Rolls stay below the sum, so one entry always answers.
        var roll = random.Next(habits.Sum(habit => habit.Weight));
        return habits.First(habit => (roll -= habit.Weight) < 0).Act;
    }
}
