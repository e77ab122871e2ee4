/*
 * Sets up the player, items, levels and task quests that the task tests share, all parsed from
 * YAML held in memory. The constructor keeps the caller's task database text and calls Start,
 * which parses the definitions, registers the tasks and loads a player through Prepare. The static
 * helpers then reach that player through the Current and Instance singletons.
 */
namespace Zelvan.Game.Tests;

/// <summary>A loaded player with task quests, in a farm economy whose goods have simple prices.</summary>
internal sealed class TaskRig : Rig
{
    /// <summary>
    /// These must equal the ids in the definitions below, since tests look items up by them.
    /// </summary>
    public const int Coins = 1, Gems = 2, Exp = 3, Wheat = 4, Eggs = 5, Milk = 6, Cheese = 7, Rose = 8;

    /// <summary>
    /// TagMask is a set of bits in the order of Tags: 1 is produce, 2 is dairy, so milk and cheese
    /// with 3 are both.
    /// </summary>
    private const string Definitions = """
        !ItemDatabase
        basicCurrency: coins
        bankCurrency: gems
        exp: exp
        Tags: [produce, dairy]
        entries:
          - folder: Currencies
            settings: {IsCurrency: true}
            entries:
              - {id: 1, name: coins, Weight: Weightless, BasicPrice: 1}
              - {id: 2, name: gems, Weight: Weightless, BasicPrice: 10}
          - {id: 3, name: exp, Weight: Weightless}
          - {id: 4, name: wheat, TagMask: 1, BasicPrice: 2}
          - {id: 5, name: eggs, TagMask: 1, BasicPrice: 5}
          - {id: 6, name: milk, TagMask: 3, BasicPrice: 10}
          - {id: 7, name: cheese, TagMask: 3, BasicPrice: 20, Level: 5}
          - {id: 8, name: rose, BasicPrice: 4}
        """;

    private const string Levels = """
        !PlayerExperience
        maxLevel: 20
        levels:
          - {Level: 1}
        """;

    private readonly string tasks;

    public TaskRig(string tasks)
    {
        // Has to come before Start, which parses this text.
        this.tasks = tasks;
        Start();
    }

    public static Tasks Quests => Tasks.Current;

    public static TaskData Generator(string name) => TaskDatabase.Instance[name]!;

    public static PlayerItems Items => PlayerItems.Current;

    public double this[int id] => Items.ItemCount(id);

    public static void Give(int id, double count) => Items.AddItem(id, count, null, ProcessMethod.NoCheck);

    public static void AtLevel(int level) => Player.Current.level = level;

    /// <summary>
    /// Saves first, so that a test which reopens the rig finds its completed quests again.
    /// </summary>
    protected override void BeforeQuitting() => Player.Current.Save(true);

    protected override void Start()
    {
        Resources.Parse<ItemDatabase>(Definitions);
        Resources.Parse<PlayerExperience>(Levels);
        // Task entries name items, so the item definitions have to be parsed before them.
        DataManager.Register(Resources.Parse<TaskDatabase>(tasks));
        Add(new GamePricing());
        this.LoadPlayer(Prepare);
    }

    private static void Prepare(Player player)
    {
        player.AddComponent<Tasks>(true);
        var items = player.AddComponent<PlayerItems>(true)!;
        items.itemsDefault = [new(Coins, 100)];
        // The barn's 20 places are a number tests rely on: 4 wheat and 16 milk fill it exactly.
        items.Storages = [new() { StorageName = "barn", DefaultSize = { valueBase = 20 } }];
    }
}
