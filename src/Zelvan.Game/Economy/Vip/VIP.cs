using System.Globalization;

namespace Zelvan.SDK.Economy;

/// <summary>The long-running perks that goods of the older bank line grant, each with a level and a term.</summary>
public partial class VIP : Asset
{
    private const int BoosterCount = (int)BoosterType.FreeSpeedUp + 1;

    public static readonly int[] boosterLevels = new int[BoosterCount];

    /// <summary>The clock time at which each booster's current term ends; 0 when none was set.</summary>
    public static readonly long[] boosterTimers = new long[BoosterCount];

    /// <summary>The text key of a booster's description; {0} is its type.</summary>
    public string TagFormat = "booster_{0}";

    /// <summary>Entry i describes booster type i.</summary>
    public BoosterSettings[] Settings = [];

    /// <summary>The bonuses of all boosters.</summary>
    public List<Bonus> Bonuses = [];

    private static VIP? instance;

    public static event Action<BoosterType, bool>? OnVIPBoosterActiveChanged;

    /// <summary>The perks; the values are the slots of the saved tables.</summary>
    public enum BoosterType
    {
        None = -1,
        Multitool,
        Fertilizer,
        Subscribtion,
        DoubleBoardReward,
        UnlimitedStorage,
        UnlimitedSilos,
        FreeSeeds,
        ReduceRecipeTime,
        IncreaseBoardReward,
        ReduceAnimalTime,
        ReduceDeliveryTime,
        ReduceConstructionTime,
        ReducePlantsTime,
        FreeSpeedUp,
    }

    public static VIP? Instance => instance ??= DataManager.Get<VIP>();

    public static BoosterSettings? GetSettings(BoosterType type) => Instance?.Settings.ElementAtOrDefault((int)type);

    public static List<Bonus>? GetBonuses(BoosterType type) => GetSettings(type)?.Bonuses;

    public static T? GetBonusInfo<T>(BoosterType type, Func<T, bool>? predicate = null)
        where T : Bonus =>
        GetBonuses(type)?.OfType<T>().FirstOrDefault(predicate ?? (_ => true));

    public static int BoosterGetLevel(BoosterType type) => boosterLevels.ElementAtOrDefault((int)type);

    public static bool BoosterIsUnlocked(BoosterType type) => BoosterGetLevel(type) > 0;

    /// <summary>The seconds left of an unlocked booster's term; negative once it has passed.</summary>
    public static long GetLeftTime(BoosterType type) =>
        BoosterIsUnlocked(type) ? boosterTimers[(int)type] - Clocks.time : 0;

    public static void BoosterAddLevel(BoosterType type) => BoosterAddLevel(GetSettings(type));

    public static void BoosterAddLevel(BoosterSettings? entry)
    {
        if (entry is not null)
        {
            var activeGoods = Instance?.activeSubscriptions.Count(entry.IsContainedInBundle) ?? 0;
            SetLevel(entry.BoosterType, entry.cappedLevel ? activeGoods : BoosterGetLevel(entry.BoosterType) + 1);
        }
    }

    public static void RemoveSubscribtionBonuses(BoosterType type) => RemoveSubscribtionBonuses(GetSettings(type));

    /// <summary>Takes one level from the booster.</summary>
    public static void RemoveSubscribtionBonuses(BoosterSettings? entry)
    {
        if (entry is null)
        {
            return;
        }

        if (BoosterIsUnlocked(entry.BoosterType))
        {
            SetLevel(entry.BoosterType, BoosterGetLevel(entry.BoosterType) - 1);
        }

        OnVIPBoosterActiveChanged?.Invoke(entry.BoosterType, false);
    }

    private static void SetLevel(BoosterType type, int level)
    {
        if (boosterLevels.IsInRange((int)type))
        {
            boosterLevels[(int)type] = level;
            GetSettings(type)?.SetLevel(level, silent: false);
        }
    }

    /// <summary>What one booster gives and which goods grant it.</summary>
    public class BoosterSettings
    {
        public BoosterType BoosterType;
        public Sprite? Icon;

        /// <summary>The level counts the active goods that list the booster, instead of the grants.</summary>
        public bool cappedLevel;

        [BankBundle]
        public string[] containedInBundles = [];
        public List<Bonus> Bonuses = [];

        public VIP Owner { get; internal set; } = null!;

        /// <summary>The level as last applied to the bonuses.</summary>
        public int Level { get; private set; }

        public string Description =>
            Language.Get(string.Format(CultureInfo.InvariantCulture, Owner.TagFormat, BoosterType));

        public bool IsContainedInBundle(string tag) => containedInBundles.Contains(tag);

        public bool IsContainedInBundle(VirtualGood good) => IsContainedInBundle(good.Tag);

        public void SetLevel(int level, bool silent)
        {
            Level = level;
            if (!silent)
            {
                Bonuses.ForEach(bonus => bonus.Activate());
            }
        }

        public void Deactivate()
        {
            Level = 0;
            Bonuses.ForEach(bonus => bonus.Deactivate());
        }
    }
}
