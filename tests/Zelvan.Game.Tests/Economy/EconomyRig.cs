namespace Zelvan.Game.Tests;

/// <summary>A loaded player in a small economy: a barn of 30 for tagged goods, and a chest for the rest.</summary>
internal sealed class EconomyRig : Rig
{
    public const int Coins = 1, Gems = 2, Exp = 3, Wheat = 4, Saw = 5, Relic = 6;

    private const string Definitions = """
        !ItemDatabase
        basicCurrency: coins
        bankCurrency: gems
        exp: exp
        Tags: [crop, common, rare]
        RarityTags: [1, 2]
        entries:
          - folder: Currencies
            settings: {IsCurrency: true}
            entries:
              - {id: 1, name: coins, Icon: items/coins, Weight: Weightless, BasicPrice: 1}
              - {id: 2, name: gems, Icon: items/gems, Weight: Weightless, BasicPrice: 10}
          - {id: 3, name: exp, Weight: Weightless}
          - {id: 4, name: wheat, Icon: items/paint, TagMask: 3, BasicPrice: 2}
          - {id: 5, name: saw, Icon: items/brush, Weight: Weightless, BasicPrice: 30}
          - folder: Treasures
            settings: {IsUnique: true}
            entries:
              - {id: 6, name: relic, Icon: items/seek, TagMask: 5, Weight: SingleSlot, BasicPrice: 100}
        """;

    private const string Levels = """
        !PlayerExperience
        maxLevel: 20
        levels:
          - {Level: 1, RewardDynamicList: [10*L coins]}
        """;

    private readonly string bank;
    private readonly Action<EconomyRig>? prepare;

    /// <param name="bank">The fields of the bonus catalogue, as YAML.</param>
    /// <param name="prepare">Runs before every start of the player.</param>
    public EconomyRig(string bank = "bundleList: []", Action<EconomyRig>? prepare = null)
    {
        (this.bank, this.prepare) = (bank, prepare);
        Start();
    }

    public PlayerItems Items => PlayerItems.Current;

    public PlayerItems.Storage Barn => Items.GetStorage("barn");

    public double this[int id] => Items.ItemCount(id);

    public void Give(int id, double count, DisplayType display = DisplayType.Normal) =>
        Items.AddItem(id, count, null, ProcessMethod.NoCheck, display);

    /// <summary>Loads a profile into the running player; none is a new one.</summary>
    public void Switch(Dictionary<string, string>? profile)
    {
        Player.Current.Load(profile);
        Step();
        this.AwaitLoad(Player.Current);
    }

    /// <summary>Grants a bundle and records it, as a completed store purchase does.</summary>
    public void Buy(string tag)
    {
        var record = new PlayerValue.PurchaseData();
        record.addParams("transaction", StoreProduct.IdOf(tag), "XTS", 1);
        IAPWrapper.MakePurchase!(record.packageName);
        PlayerValue.Current.RegisterPurchase(record);
    }

    protected override void CatchUp() => Step(6);

    protected override void Start()
    {
        Resources.Parse<ItemDatabase>(Definitions);
        Resources.Parse<PlayerExperience>(Levels);
        Resources.Parse<BonusManager>($"!BonusManager\n{bank}");
        BonusManagerController.Init();
        Add<Delay>();
        Add<Clocks>();
        Add(new GamePricing { CoinToGems = [new() { Value = 1, Expression = "ceil(V / 10)" }] });
        prepare?.Invoke(this);
        this.LoadPlayer(player =>
        {
            player.AddComponent<PlayerValue>(true);
            player.AddComponent<PlayerEntities>(true);
            var items = player.AddComponent<PlayerItems>(true)!;
            items.itemsDefault = [new(Coins, 100), new(Gems, 10)];
            items.Storages =
            [
                new() { StorageName = "chest", DefaultSize = { valueBase = 5 } },
                new()
                {
                    StorageName = "barn",
                    Filters = [new() { TagInclude = 1 }],
                    DefaultSize = { valueBase = 30, valueIncrement = 10 },
                },
            ];
        });
    }
}
