/*
 * Builds the small world that the area tests share and can start it again on a chosen profile.
 * Start registers the item definitions and services, adds the areas if wanted, and only then loads
 * the player, so that saved entries find their areas. The constructor keeps its two callbacks
 * because Reload runs Start again and the fresh scene needs the same changes. Areas and the
 * manager are looked up anew on each access, so references taken before a reload point at the
 * former scene.
 */
namespace Zelvan.Game.Tests;

/// <summary>
/// Five areas in a row, the first open by default, each next to the one before, under rules by size; a loaded
/// player with 1000 coins and 20 gems.
/// </summary>
internal sealed class AreaRig : Rig
{
    /// <summary>
    /// These must equal the ids of coins and gems in Definitions.
    /// </summary>
    public const int Coins = 1, Gems = 2;

    private const string Definitions = """
        !ItemDatabase
        basicCurrency: coins
        bankCurrency: gems
        entries:
          - folder: Currencies
            settings: {IsCurrency: true}
            entries:
              - {id: 1, name: coins, Icon: items/coins, Weight: Weightless, BasicPrice: 1}
              - {id: 2, name: gems, Icon: items/gems, Weight: Weightless, BasicPrice: 10}
        """;

    private readonly Action<AreaInfoBySize>? tune;
    private readonly Action<List<Area>>? arrange;
    private readonly bool withManager;

    /// <param name="tune">Changes the rules before the scene wakes.</param>
    /// <param name="arrange">Changes the areas before the scene wakes.</param>
    /// <param name="withManager">Whether the scene has areas at all.</param>
    public AreaRig(Action<AreaInfoBySize>? tune = null, Action<List<Area>>? arrange = null, bool withManager = true)
    {
        (this.tune, this.arrange, this.withManager) = (tune, arrange, withManager);
        // Comes after the assignment above, since Start reads withManager and passes both
        // callbacks on to the new scene.
        Start();
    }

    public AreaManager Manager => AreaManager.Instance!;

    /// <summary>
    /// The manager's own list, not a copy: a test that adds an area here changes what the manager
    /// holds.
    /// </summary>
    public List<Area> Areas => Manager.areas;

    public double this[int id] => PlayerItems.Current.ItemCount(id);

    /// <summary>Quits and starts again on the given profile; a restart forgets the subscriptions made before.</summary>
    public void Reload(Dictionary<string, string> profile, Action? beforeStart = null)
    {
        // The order matters: the profile is stored after quitting and before the load that reads
        // it, and beforeStart runs after the restart has dropped old handlers, so new ones hear
        // events raised during the load.
        Restart();
        this.StoreProfile(profile);
        beforeStart?.Invoke();
        Start();
    }

    public Dictionary<string, string> Saved()
    {
        Player.Current.Save(_forced: true);
        // Copied, so later saves do not alter a result the test still holds.
        return new(Player.GetLastLoadedProfile());
    }

    protected override void CatchUp() => Step(3);

    protected override void Start()
    {
        Resources.Parse<ItemDatabase>(Definitions);
        Resources.Parse<BonusManager>("!BonusManager\nbundleList: []");
        BonusManagerController.Init();
        Add<Delay>();
        Add<Clocks>();
        // V is the time left in seconds: 540 gives ceil(540 / 60) = 9 gems.
        Add(new GamePricing
        {
            TimeToGems = [new() { Value = 1, Expression = "ceil(V / 60)" }],
            TapSpeedup = [new() { Value = 1, Expression = "60" }],
        });
        if (withManager)
        {
            AddAreas();
        }

        this.LoadPlayer(player =>
        {
            // The area section is attached even in a scene without areas, which lets tests check
            // that it survives a load and a save there.
            player.AddComponent<AreaSavedata>(true);
            var items = player.AddComponent<PlayerItems>(true)!;
            items.itemsDefault = [new(Coins, 1000), new(Gems, 20)];
            items.Storages = [new() { StorageName = "chest", DefaultSize = { valueBase = 5 } }];
        });
        // Level 1 satisfies all areas but the one at index 3, which asks for 5.
        Player.Current.level = 1;
    }

    private void AddAreas()
    {
        var root = new SceneObject("Areas");
        // C counts the areas opened or started and S is the ground size. With only the default
        // area open, the next costs 100; an area of 4 × 3 rewards 12 / 4 = 3 gems.
        var rules = new AreaInfoBySize
        {
            areaPrice = [new(Coins, "100 * C")],
            areaReward = [new(Gems, "S / 4")],
            UnlockTime = "0",
        };
        root.Add(rules);
        var areas = Enumerable.Range(0, 5).Select(index =>
        {
            var area = new SceneObject($"Area {index}").Add(new Area
            {
                index = index,
                Size = new(4, 1, 2 + index),
                UnlockedByDefault = index == 0,
                Level = (byte)(index == 3 ? 5 : 1),
            });
            area.Transform.Position = new(index * 10, 0, 0);
            area.Transform.SetParent(root.Transform, false);
            return area;
        }).ToList();
        // A second pass, because an area's neighbours include the one after it. Area 2 gets 1 and
        // 3; the first and the last get one each.
        for (var i = 0; i < areas.Count; i++)
        {
            areas[i].Neighbours = [.. areas.Where((_, j) => Math.Abs(i - j) == 1)];
        }

        tune?.Invoke(rules);
        arrange?.Invoke(areas);
        // The manager gets two separate lists, so adding to areas leaves allAreas as it was. maxID
        // is the highest index in the row.
        root.Add(new AreaManager { CustomController = rules, allAreas = areas, areas = [.. areas], maxID = 4 });
        Add(root);
    }
}
