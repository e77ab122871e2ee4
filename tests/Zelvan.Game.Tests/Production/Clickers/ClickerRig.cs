/*
 * Sets up a small game for the clicker tests: item and level definitions, a manager with one group
 * and one area, and a player with storage, click records and, on request, a quest. Start does all
 * this from the constructor's arguments, which are kept in fields so that the game can be built
 * again the same way after Reopen. The static members read the current instances, so they address
 * the manager and player that were set up last.
 */
using Zelvan.Scenes;

namespace Zelvan.Game.Tests;

/// <summary>
/// A loaded player beside a clicker manager with one group of berry bushes, placed by one spawn area of five.
/// </summary>
internal sealed class ClickerRig : Rig
{
    public const int Coins = 1, Berries = 2;

    private const string Definitions = """
        !ItemDatabase
        basicCurrency: coins
        entries:
          - {id: 1, name: coins, Weight: Weightless, BasicPrice: 1}
          - {id: 2, name: berries, Weight: Weightless, BasicPrice: 2}
        """;

    /// <summary>
    /// Changes the bush group before the manager receives it; it runs again each time the manager
    /// is built.
    /// </summary>
    private readonly Action<ClickerManager.PrefabGroup> tune;

    private readonly Func<QuestLogicUseClicker>? gathering;

    /// <summary>
    /// Not readonly, because Reopen can bring the game back with or without a manager.
    /// </summary>
    private bool withManager;

    /// <param name="gathering">The objective of a quest that the player plays from the start.</param>
    public ClickerRig(
        Action<ClickerManager.PrefabGroup>? tune = null, bool withManager = true, Func<QuestLogicUseClicker>? gathering = null)
    {
        this.tune = tune ?? (_ => { });
        (this.gathering, this.withManager) = (gathering, withManager);
        // Start reads the three fields, so they have to be set before it.
        Start();
    }

    public static ClickerManager Manager => ClickerManager.Instance!;

    public static ClickerManager.PrefabGroup Bushes => Manager.temps[0];

    public static ClickerArea Area => Manager.areas[0];

    public static ClickerSavedata Clicks => ClickerSavedata.Current;

    public static double Held(int id) => PlayerItems.Current.ItemCount(id);

    public void Reopen(TimeSpan away, bool withManager = true)
    {
        // Stored before reopening, so that the new Start already sees it.
        this.withManager = withManager;
        ReopenAfter(away);
    }

    /// <summary>Waits until the area has placed every clicker it may, and they can be tapped.</summary>
    public void Fill()
    {
        Wait(30);
        // Also fails the calling test when the count is not exactly five, so callers need no check
        // of their own.
        Assert.Equal(5, Area.Count);
    }

    /// <summary>
    /// Forces a save, so that clicks, items and quest progress are there to be read after
    /// reopening.
    /// </summary>
    protected override void BeforeQuitting() => Player.Current.Save(true);

    protected override void Start()
    {
        Resources.Parse<ItemDatabase>(Definitions);
        Resources.Parse<PlayerExperience>("!PlayerExperience\nmaxLevel: 20\nlevels: [{Level: 1}]");
        Add<Delay>();
        Add<Clocks>();
        ItemObject.InitSave();
        if (withManager)
        {
            AddManager();
        }

        if (gathering is not null)
        {
            // Each use of the template calls gathering again and so gets a fresh objective. The
            // Holder in the entry below must match the template's name.
            Templates.Register("gather", () => Script.Quest(gathering()));
            DataManager.Register(Resources.Parse<QuestDatabase>("!QuestDatabase\nentries: [{id: 1, name: gather, Holder: gather}]"));
        }

        // The player comes last, when the definitions, the manager and the quest are in place.
        this.LoadPlayer(player =>
        {
            if (gathering is not null)
            {
                var quests = player.AddComponent<QuestManager>(true)!;
                quests.isEnabled = true;
                quests.QuestGroups = [new() { quests = [.. QuestDatabase.Instance.Entries], UseQuestPending = false }];
            }

            player.AddComponent<ClickerSavedata>(true);
            // Unlimited storage, so that no drop is turned away for lack of room.
            player.AddComponent<PlayerItems>(true)!.Storages = [new() { StorageName = "all", Unlimited = true }];
        });
    }

    private void AddManager()
    {
        var bush = new SceneObject("bush");
        bush.Add<BoxCollider>();
        bush.Add<ClickerObject>().soundOnCollect = "rustle";
        var pool = new SceneObject("clickers").Add<Pool>();
        // The area fetches its clickers from the pool of this name, so the two must agree.
        pool.poolName = ClickerArea.PoolName;
        pool.Add(bush);
        Add(pool.SceneObject);

        var group = new ClickerManager.PrefabGroup
        {
            index = 4,
            CollectSound = "pick",
            Drop = [new Item(Berries, 3)],
            Clickers = [new() { Object = bush }],
        };
        // Runs after the defaults are set, so a test can override any of them.
        tune(group);
        var area = new SceneObject("hedge").Add<ClickerArea>();
        // GroupIndex has to equal the group's index above. The bounds are 6 wide around zero, so
        // bushes stand between -3 and 3.
        area.groupIndexes = [new() { GroupIndex = 4, Colliders = [new Bounds(Vector3.Zero, new Vector3(6, 0, 6))] }];
        var manager = new SceneObject("clicker manager").Add<ClickerManager>();
        manager.temps = [group];
        manager.areas = [area];
        Add(area.SceneObject);
        Add(manager.SceneObject);
    }
}
