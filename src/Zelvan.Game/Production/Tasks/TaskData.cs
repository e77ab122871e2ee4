namespace Zelvan.SDK.Production;

/// <summary>A task generator: authored quests first, then fresh ones from weighted lists and its folder's formulas.</summary>
public partial class TaskData : DatabaseEntry<TaskDatabase, TaskData, TaskDatabase.CategorySettings>
{
    public WeightedList RequestList = new() { CheckItemLevels = true };
    public WeightedList RewardList = new() { CheckItemLevels = false };
    public List<Expression.Arg> Arguments = [];
    public List<PremadeQuest> PremadeQuests = [];
    public int premadeQuestMaxID = -1;

    /// <summary>Lets other modules add or change the arguments of an item.</summary>
    public static Action<ItemData, List<Expression.Arg>>? ProcessArguments;

    private static Dictionary<Expression, double[]>? weightCaches;

    public PremadeQuest NewPremade => new() { ID = (short)++premadeQuestMaxID, Owner = this };

    public static int ReferenceLevel => Player.Current?.level ?? 0;

    private static Dictionary<Expression, double[]> WeightCaches
    {
        get
        {
            if (weightCaches is null)
            {
                weightCaches = [];
                PlayerItems.ItemsUpdatedEventGlobal += ForgetWeights;
            }

            return weightCaches;
        }
    }

    public override void Init()
    {
        base.Init();
        PremadeQuests.ForEach(quest => quest.Owner = this);
    }

    // A held count is an argument of the weights, so a change of it makes that item's weights stale.
    private static void ForgetWeights(Player player, int id, double count)
    {
        foreach (var weights in weightCaches?.Values ?? Enumerable.Empty<double[]>())
        {
            if (id >= 0 && id < weights.Length)
            {
                weights[id] = -1;
            }
        }
    }
}
