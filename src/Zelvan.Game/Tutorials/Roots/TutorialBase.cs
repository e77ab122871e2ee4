/*
 * Keeps one root's steps and its place among them, and the target lists that the steps reach
 * through their Owner. stageIndex is -1 before a run and after it, and Stage turns it into a step
 * or null. OnEnabled links the steps to this root, which they need before they can read targets.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>The root of a tree of steps, which it begins one after another.</summary>
public abstract partial class TutorialBase : Component, ITutorialStageController
{
    /// <summary>The running roots, the earliest first.</summary>
    public static readonly List<TutorialBase> Active = new(5);

    public List<TutorialStage> Stages = [];

    protected bool isWeak;
    protected bool isPlaying;

    private readonly List<EntityBase> targets = [];
    private readonly List<SceneObject?> uiTargets = [];
    private List<Func<bool>>? conditions;

    protected TutorialBase()
    {
        // Subscribed in the constructor, so Active is up to date and the global event raised
        // before later listeners of this instance are called.
        OnStartEvent += _ =>
        {
            Active.Add(this);
            OnGlobalStartEvent.Execute(this);
        };
        OnStopEvent += _ =>
        {
            Active.Remove(this);
            OnGlobalStopEvent.Execute(this);
        };
    }

    public static event Action<TutorialBase>? OnGlobalStartEvent;

    public static event Action<TutorialBase>? OnGlobalStopEvent;

    public static event Action<TutorialBase, int>? OnGlobalContinueEvent;

    public static event Action<TutorialBase, TutorialStage>? OnGlobalStageBegin;

    public static event Action<TutorialBase, TutorialStage>? OnGlobalStageEnd;

    public event Action<ITutorialStageController>? OnStartEvent;

    public event Action<ITutorialStageController>? OnStopEvent;

    public int stageIndex { get; private set; } = -1;

    public TutorialStage? Stage
    {
        get => Stages.At(stageIndex);
        // IndexOf gives -1 for a step that is not in the list, which leaves Stage null.
        set => stageIndex = Stages.IndexOf(value!);
    }

    public virtual TutorialStage? currentStage => Stage;

    public virtual ITutorialStageController Root => this;

    public virtual EngineObject TargetsKey => this;

    public virtual List<EntityBase> Targets => targets;

    public virtual List<SceneObject?> UITargets => uiTargets;

    public virtual List<Func<bool>> Conditions => conditions ??= [];

    public virtual bool IsWeak
    {
        get => isWeak;
        set => isWeak = value;
    }

    public virtual bool IsPlaying => isPlaying;

    /// <summary>
    /// Steps that are gone leave Stages here, so the indexes of those behind them fall by one.
    /// </summary>
    public virtual void RefreshLinks() => Stages.LinkTo(this);

    /// <summary>
    /// A copy, so a caller cannot change Stages through it.
    /// </summary>
    public virtual List<ITutorialStage> GetStages() => [.. Stages];

    public virtual int GetCost() => Stages.TotalCost();

    public Transform GetNode() => Transform;

    protected override void OnEnabled() => RefreshLinks();
}
