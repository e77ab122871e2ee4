namespace Zelvan.SDK.Tutorials;

/// <summary>A quest: when it is offered, the order of stages that it runs, and what it pays.</summary>
public class QuestData : DatabaseEntry<QuestDatabase, QuestData>
{
    public StringLocale Title = new();
    public StringLocale Description = new();
    public EntityData? GiverPrefab;
    public QuestData?[] RequiredQuests = [];
    public Item[] Reward = [];
    public int Level = 1;

    /// <summary>Waits for the player's go-ahead even in a list that does not ask for it.</summary>
    public bool UsePending;

    /// <summary>Offered only at exactly its level.</summary>
    public bool LevelBinding;

    private QuestActionsOrder? order;

    /// <summary>
    /// The name of the template that carries the order; each quest needs its own. The template is built only once the
    /// order is asked for, since a list of quests holds many that a scene never runs, and building theirs took the
    /// village tens of milliseconds to start; a name that no template has is refused as it is read.
    /// </summary>
    public string? Holder
    {
        get;
        set => field = value is null || Templates.Names.Contains(value)
            ? value
            : throw new KeyNotFoundException($"there is no SceneObject named '{value}'");
    }

    public QuestActionsOrder Order
    {
        get => order ??= Templates.Get(Holder!)!.Require<QuestActionsOrder>().OwnedBy(this);
        set => order = value.OwnedBy(this);
    }

    public List<QuestActions> Stages => Order.Acts;

    public QuestActions? GetStage(int position) => Stages.ElementAtOrDefault(position);
}
