namespace Zelvan.SDK.Economy;

/// <summary>The level table: the experience that each level takes, and what passing it grants.</summary>
public partial class PlayerExperience : Asset
{
    // One pair for all rows: formulas see the level of the latest lookup.
    private static readonly Expression.Arg[] args = new Expression.Arg[2];

    private static PlayerExperience? instance;

    public int maxLevel = 999;
    public bool automaticMaxLevel;

    /// <summary>The rows, in ascending level.</summary>
    public LevelData[] levels = [];
    public bool AutomaticLevelUp = true;
    public bool ClearExtraExpOnLevelUp;

    public static PlayerExperience Instance => instance ??= DataManager.Get<PlayerExperience>()!;

    public static int Maxlevel => Instance.MaxLevel;

    /// <summary>The experience that the player's level takes, or -1 without a table.</summary>
    public static double MaxExp => Instance.GetLevelData(Player.Current.level)?.Experience ?? -1;

    public int MaxLevel => maxLevel;

    public static double ExpAtLevel(int level) => Instance.GetLevelData(level)?.Experience ?? 0;

    public static double ExpBetweenLevels(int from, int to) =>
        Enumerable.Range(from, Math.Max(0, to - from)).Sum(ExpAtLevel);

    /// <summary>What passing the level grants.</summary>
    public static Reward[] RewardsAtLevel(int level) => Instance.GetLevelData(level)?.Rewards ?? [];

    /// <summary>The last row that starts at or below the level; the first row for a level below them all.</summary>
    public LevelData? GetLevelData(int level, bool initExpressions = true)
    {
        var row = Array.FindLast(levels, each => each.Level <= level) ?? levels.FirstOrDefault();
        if (initExpressions)
        {
            row?.InitExpressions(GetExpressionArguments(level, row.Level));
        }

        return row;
    }

    public Expression.Arg[] GetExpressionArguments(int playerLevel, int blockLevel)
    {
        args[0] = new("L", playerLevel);
        args[1] = new("LL", playerLevel - blockLevel);
        return args;
    }

    protected override void OnEnabled()
    {
        instance = this;
        Player.HighestLevel = () => Instance.MaxLevel;
        Player.OnBeforeLoad += PlayerDeinit;
        Player.OnLoaded += PlayerInit;
        if (AutomaticLevelUp)
        {
            PlayerItems.OnGlobalItemsUpdate += OnItemsModified;
            Player.OnLoaded += ValidateExperience;
        }
    }

    protected override void OnDestroyed()
    {
        Player.OnBeforeLoad -= PlayerDeinit;
        Player.OnLoaded -= PlayerInit;
        PlayerItems.OnGlobalItemsUpdate -= OnItemsModified;
        Player.OnLoaded -= ValidateExperience;
    }

    private static void PlayerDeinit(Player player, bool firstLoad)
    {
        if (player.IsCurrent())
        {
            DeinitConditions();
        }
    }

    private static void PlayerInit(Player player, bool firstLoad)
    {
        if (player.IsCurrent())
        {
            InitConditions(player.level);
        }
    }

    private static void ValidateExperience(Player player, bool firstLoad)
    {
        if (player.IsCurrent())
        {
            TryIncreaseLevel();
        }
    }

    private static void OnItemsModified(int id, double change, SceneObject? source)
    {
        if (change > 0 && id == Item.ExperienceID)
        {
            TryIncreaseLevel();
        }
    }
}
