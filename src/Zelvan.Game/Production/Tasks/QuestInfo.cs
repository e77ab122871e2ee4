namespace Zelvan.SDK.Production;

/// <summary>A task quest: items the player is asked to hand in, and what is paid for them.</summary>
public partial class QuestInfo : ISerializable<JsonObject>
{
    public sbyte questGiver = -1;
    public List<QuestTask> Tasks = [];

    /// <summary>A null entry separates the reward groups of separated tasks.</summary>
    public List<QuestReward?> Rewards = [];
    public bool IsSkipable = true;
    public bool IsBuyable = true;
    public int OwnerID = -1;
    public short ID = -1;

    /// <summary>A moment in game seconds for the quest's holder; saved only while it lies ahead.</summary>
    public long time = -1;

    private QuestState state;

    public static event Action<QuestInfo>? OnStateChange;

    public QuestState State
    {
        get => state;
        set
        {
            state = value;
            OnStateChange.Execute(this);
        }
    }

    public TaskData? Owner
    {
        get => OwnerID < 0 ? null : TaskDatabase.Instance?[OwnerID];
        set => OwnerID = value?.ID ?? -1;
    }

    /// <summary>The quest id in the low 16 bits and the owner's id plus one above them.</summary>
    public int ComplexID => MakeComplexID(ID, OwnerID);

    public bool IsComplete => State == QuestState.Complete;

    /// <summary>Complete, or every task can be handed in from the current player's items.</summary>
    public bool Ready => IsComplete || (PlayerItems.Current is { } items && Tasks.TrueForAll(items.CanRemoveItem));

    public bool IsValid =>
        Tasks.TrueForAll(task => task?.Data is not null) && Rewards.TrueForAll(reward => reward is null || reward.Data is not null);

    public static int MakeComplexID(int id, int owner)
    {
        // A generated quest's id of -1 spreads its sign over the owner, which keeps its complex id at -1.
        int low = (short)id;
        return low | ((owner << 16) + 0x10000);
    }

    public static int GetOwnerID(int complexID) => (complexID >> 16) - 1;

    public static int GetQuestID(int complexID) => complexID & 0xFFFF;

    public QuestInfo Clone() => (QuestInfo)MemberwiseClone();

    public override string ToString() => string.Join(
        '\n',
        [
            $"Quest from {questGiver}", "Tasks: ", .. Tasks.Select(task => task.ToString()), "Reward: ",
            .. Rewards.OfType<QuestReward>().Select(reward => reward.ToString()),
        ]);

    public virtual string GetLabel()
    {
        var label = FormattableString.Invariant($"Quest [{ID}]");
        if (Tasks.Count > 0)
        {
            label += " [ tasks: " + string.Join(", ", Tasks.Select(task => task.Name)) + " ]";
        }

        if (Rewards.Count > 0)
        {
            label += " [ reward: " + string.Join(", ", Rewards.OfType<QuestReward>().Select(reward => reward.Name))
                + " ]";
        }

        return label;
    }
}
