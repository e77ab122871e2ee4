namespace Zelvan.SDK.Production;

/// <summary>
/// Places the clickers of the object groups it serves, in their boxes or on unlocked land, and keeps at most
/// <see cref="MaxCount"/> of its own at a time.
/// </summary>
public partial class ClickerArea : Component
{
    public const string PoolName = "clickers";

    [NotCopied]
    public ClickerManager? owner;
    public int index = -1;
    public int MaxCount = 5;
    public Savedata[] groupIndexes = [];

    /// <summary>Seconds before the area begins to fill, and between the clickers it then places.</summary>
    public FloatRange FirstWait = (0.5f, 2), NextWait = (2, 5);

    private List<ParsedInfo>? info;
    private List<ClickerObject>? objects;
    private Routine? activationRoutine;

    public List<ClickerGroup> Groups { get; set; } = [];

    public ClickerManager? Owner
    {
        get => owner;
        set
        {
            owner = value;
            AfterSceneDataRead();
        }
    }

    public int Index
    {
        get
        {
            if (index != -1 || owner is null)
            {
                return index;
            }

            return index = owner.GetNextId();
        }
    }

    public int Count => objects?.Count ?? 0;

    public IReadOnlyList<ClickerObject> Objects => objects ?? [];

    public bool Serves(int groupIndex) => Groups.Exists(group => group.GroupIndex == groupIndex);

    public void Deactivate(ClickerObject clicker) => objects?.Remove(clicker);

    /// <summary>Gives every clicker back at once.</summary>
    public void Clear()
    {
        for (var i = (objects?.Count ?? 0) - 1; i >= 0; i--)
        {
            objects![i].Despawn();
        }

        objects?.Clear();
    }

    public void BeforeSceneDataStored()
    {
        index = Index;
        groupIndexes = [.. Groups.Select(group => new Savedata(group))];
    }

    public void AfterSceneDataRead()
    {
        if (owner is null)
        {
            return;
        }

        Groups =
        [
            .. groupIndexes.Select(saved => new ClickerGroup(
                this,
                saved.GroupIndex,
                saved.Colliders ?? [],
                saved.GotDisabledArea ? saved.DisabledArea : -1,
                saved.SpawnOnVisiblePoint)),
        ];
    }
}
