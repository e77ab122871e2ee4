/*
 * Builds a small production economy in memory for tests that need entities in a scene. The
 * constructor stores the entity entries and the optional set-up, then Start registers a model,
 * parses items and entities, adds the prices and loads the player. Tests then fetch definitions
 * with Kind, place entities with Build and read or fill the stock through the indexer and Give.
 * Much of this goes through singletons such as PlayerItems.Current and EntityDatabase.Instance, so
 * a test that changes a definition changes it for whatever reads it next.
 */
namespace Zelvan.Game.Tests;

/// <summary>
/// A loaded player with a few producers: a wheat field, a mill, a bakery and a cottage, and a barn of 20 for crops.
/// </summary>
internal sealed class Workshop : Rig
{
    /// <summary>
    /// Tests use these in place of names, so they must stay equal to the ids in the YAML below.
    /// </summary>
    public const int Coins = 1, Gems = 2, Exp = 3, Wheat = 4, Flour = 5, Bread = 6, Straw = 7, Egg = 8;

    /// <summary>
    /// TagMask counts bits in the order of Tags: 1 is crop, 2 is Seeds. Wheat has both, flour and
    /// straw are crops, and bread and egg carry no tag, which keeps them out of the barn's filter.
    /// </summary>
    private const string Items = """
        !ItemDatabase
        basicCurrency: coins
        bankCurrency: gems
        exp: exp
        Tags: [crop, Seeds]
        entries:
          - folder: Currencies
            settings: {IsCurrency: true}
            entries:
              - {id: 1, name: coins, Icon: items/coins, Weight: Weightless, BasicPrice: 1}
              - {id: 2, name: gems, Icon: items/gems, Weight: Weightless, BasicPrice: 10}
          - {id: 3, name: exp, Weight: Weightless}
          - {id: 4, name: wheat, Icon: items/paint, TagMask: 3, BasicPrice: 2, ExpOnUse: 0.3}
          - {id: 5, name: flour, Icon: items/brush, TagMask: 1, BasicPrice: 5, ExpOnUse: 2.5}
          - {id: 6, name: bread, Icon: items/seek, BasicPrice: 9, Level: 5}
          - {id: 7, name: straw, Icon: items/bomb, TagMask: 1, BasicPrice: 1}
          - {id: 8, name: egg, Icon: items/fill, BasicPrice: 3}
        """;

    private readonly string entities;
    private readonly Action<Player>? setUp;

    /// <param name="entities">The entries of the entity database, as YAML; the producers below by default.</param>
    /// <param name="setUp">Adds to the player before it loads.</param>
    public Workshop(string? entities = null, Action<Player>? setUp = null)
    {
        (this.entities, this.setUp) = (entities ?? Producers, setUp);
        // Start reads both fields, so they have to be set before it runs.
        Start();
    }

    /// <summary>
    /// A list of entries that starts at the left margin, because Start puts it straight after the
    /// "entries:" key. More entries can be joined on with a line break, as YardTests does. The mill
    /// alone has shop packs, which lets the field serve as something that cannot be bought.
    /// </summary>
    public const string Producers = """
        - folder: Fields
          settings: {CustomBehaviour: EntityFarm}
          entries:
            - id: 20
              name: field
              prefab: figure
              dataList:
                - !ComponentJobQueueData
                  RecipeList: [{Item: 3 wheat, Components: [1 wheat], Time: 60}]
        - folder: Mills
          settings: {CustomBehaviour: EntityProducer, Notification: note_mill}
          entries:
            - id: 21
              name: mill
              prefab: figure
              dataList:
                - !ComponentJobQueueData
                  RecipeList:
                    - {Item: 1 flour, Components: [2 wheat], Time: 30}
                    - {Item: 1 bread, Components: [1 flour], Time: 90, Level: 5}
                    - {Item: 1 straw, Components: [1 wheat], Time: -1}
                  queueSlotsBasic: 1
                  queueSlotsMax: 3
                  UseBonusTime: true
                  BonusTime: 20
                  Bonus: 2 straw
                - !ComponentShopData
                  shopPacks:
                    - {level: 1, maxSelfCount: 2, Item: 100 coins}
                    - {level: 5, maxSelfCount: 4, Item: 300 coins}
        - folder: Houses
          settings: {CustomBehaviour: EntityHouse}
          entries:
            - id: 22
              name: cottage
              prefab: figure
              dataList:
                - !ComponentJobQueueData
                  RecipeList: [{Item: 5 coins, Time: 40}]
        """;

    public PlayerItems Stock => PlayerItems.Current;

    public double this[int id] => Stock.ItemCount(id);

    public static EntityData Kind(string name) => EntityDatabase.Instance[name]!;

    /// <summary>
    /// The type must fit the CustomBehaviour of the entry's folder, such as EntityFarm for the
    /// field, or the cast throws. New entities stand at the origin, so tests that depend on
    /// distance have to move them.
    /// </summary>
    public static T Build<T>(string name) where T : EntityBase => (T)EntityBase.Create(Kind(name), Vector3.Zero)!;

    public static ComponentJobQueueData Queue(EntityBase entity) => entity.GetData<ComponentJobQueueData>()!;

    public void Give(int id, double count) => Stock.AddItem(id, count, null, ProcessMethod.NoCheck);

    /// <summary>The queues tick once.</summary>
    protected override void CatchUp() => Wait(1.05f);

    protected override void Start()
    {
        CustomComponentsController.Init();
        // The name is the one that the entries give as their prefab.
        Templates.Register("figure", () => new SceneObject("Figure"));
        // Recipes and shop packs name items, such as "3 wheat", so the items have to be known
        // before the entities are parsed.
        Resources.Parse<ItemDatabase>(Items);
        // The header and the caller's entries form one YAML document, which also lists the
        // components that the entries' data belongs to.
        Resources.Parse<EntityDatabase>(
            "components: [!ComponentJobQueue {}, !ComponentShop {}, !ComponentAnimator {}]\nentries:\n" + entities);
        Add(new GamePricing { TimeToGems = [new() { Value = 60, Price = 1 }, new() { Value = 600, Price = 5 }] });
        this.LoadPlayer(player =>
        {
            // An empty list of defaults starts the player without entities, so what a test counts
            // is what it built.
            player.AddComponent<PlayerEntities>(true)!.defaults = [];
            var items = player.AddComponent<PlayerItems>(true)!;
            items.itemsDefault = [new(Coins, 100), new(Gems, 10)];
            // The chest has no filter and 50 places. The barn takes what has the crop bit and
            // holds 20.
            items.Storages =
            [
                new() { StorageName = "chest", DefaultSize = { valueBase = 50 } },
                new() { StorageName = "barn", Filters = [new() { TagInclude = 1 }], DefaultSize = { valueBase = 20 } },
            ];
            // Runs last, so the caller's set-up finds both components in place and can change
            // their defaults.
            setUp?.Invoke(player);
        });
    }
}
