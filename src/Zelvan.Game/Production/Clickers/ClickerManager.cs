namespace Zelvan.SDK.Production;

/// <summary>
/// Owns the clicker groups of a scene: how many clickers each may still show, where they spawn, and what a tap on
/// one gives.
/// </summary>
public partial class ClickerManager : Component
{
    private const int PreloadedCopies = 2;

    private static ClickerManager? instance;

    public int maxId = -1;
    public int maxGroup;
    public List<ClickerArea> areas = [];
    public Producer?[] producers = [];
    public List<EntityGroup> groups = [];
    public List<EntityData> _groupLinks_keys = [];
    public List<int> _groupLinks_values = [];
    public List<PrefabGroup> temps = [];
    public List<TempLinkElem> _tempsLinksSaved = [];

    /// <summary>The clicker used where a kind names no clicker object.</summary>
    public SceneObject? DefaultObject;

    /// <summary>Seconds after a clicker is gathered before another of its group grows in its area.</summary>
    public FloatRange RefillSeconds = (5, 10);

    private readonly Dictionary<EntityData, EntityGroup> groupLinks = [];
    private readonly List<ClickerGroup> subscribed = [];
    private readonly List<int> indexList = new(32);
    private Dictionary<PrefabGroup, ClickerArea?[]>? group2Areas;

    /// <summary>The click veto: every handler runs, and one that answers false refuses the click.</summary>
    public static event Func<ClickerGroup, object, SceneObject?, bool>? OnClicked;

    public static ClickerManager? Instance => instance = instance.OrNull() ?? SceneTree.Find<ClickerManager>();

    public List<ClickerArea> Areas => areas;

    public Dictionary<PrefabGroup, ClickerArea?[]> Group2Areas => group2Areas ??= BuildGroup2Areas();

    public IEnumerable<ClickerGroup> AllGroups => groups.Concat<ClickerGroup>(temps);

    public ClickerArea? this[int index] => areas.Find(area => area.OrNull()?.Index == index);

    public EntityGroup? FindGroup(EntityData? definition) =>
        definition is null ? null : groupLinks.GetValueOrDefault(definition);

    /// <summary>The group of that kind with the index; object groups are searched first.</summary>
    public T? FindGroup<T>(int index) where T : ClickerGroup =>
        temps.OfType<T>().FirstOrDefault(group => group.Index == index)
        ?? groups.OfType<T>().FirstOrDefault(group => group.Index == index);

    public ClickerArea?[]? GetSpawner(int index) =>
        FindGroup<PrefabGroup>(index) is { } group ? Group2Areas.GetValueOrDefault(group) : null;

    public int GetMaxCount(EntityData? definition) => FindGroup(definition)?.MaxCount ?? 0;

    public int GetNextId() => ++maxId;

    protected override void OnCreated()
    {
        instance = this;
        Player.OnBeforeLoad += DoClear;
        AfterSceneDataRead();
    }

    // Every kind's template gets a few copies in the clickers' pool, so that the first of them appear at once.
    protected override void OnStart()
    {
        var pool = Pools.Get(ClickerArea.PoolName);
        foreach (var kind in temps.SelectMany(group => group.Clickers).Where(kind => kind.Object is not null))
        {
            var template = kind.Object?.Get<ClickerObject>() is not null ? kind.Object : DefaultObject;
            if (template is not null && pool.Template(template.Name) is null)
            {
                pool.Add(template, PreloadedCopies);
            }
        }
    }

    protected override void OnDestroyed()
    {
        Player.OnBeforeLoad -= DoClear;
        QuestManager.OnQuestBegin -= TryLaunch;
        if (instance == this)
        {
            instance = null;
        }
    }

    private static bool RaiseClicked(ClickerGroup group, object element, SceneObject? target) =>
        OnClicked.Execute(group, element, target, ExGenericDelegates.FuncMode.All, true);
}
