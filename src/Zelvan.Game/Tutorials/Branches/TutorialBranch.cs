/*
 * Holds an ordered list of child steps and the index of the current one, and leaves it to derived
 * branches how the steps are begun and passed over. Enabling the branch links the children to it
 * and renews its target storage. Targets come from the base step unless the branch keeps private
 * lists, while weakness and conditions are by default read from Owner, which must be set by then.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>A step that owns steps of its own.</summary>
public abstract class TutorialBranch<T> : TutorialAction, ITutorialStageController
    where T : TutorialStage
{
    public List<T> Stages = [];

    protected int stageIndex;

    private bool privateTargetStorage;
    private List<EntityBase>? targets;
    private List<SceneObject?>? uiTargets;

    public abstract event Action<ITutorialStageController>? OnStartEvent;

    public abstract event Action<ITutorialStageController>? OnStopEvent;

    /// <summary>Whether the branch keeps its own targets, and with them its own restrictions.</summary>
    public bool PrivateTargetStorage
    {
        get => privateTargetStorage;
        set
        {
            if (value != privateTargetStorage)
            {
                privateTargetStorage = value;
                RenewTargets();
            }
        }
    }

    /// <summary>
    /// Setting null, or a step that is not in Stages, puts the index at -1, which the linear branch
    /// treats like a position past the end.
    /// </summary>
    public virtual TutorialStage? currentStage
    {
        get => Stages.At(stageIndex);
        set => stageIndex = value is T child ? Stages.IndexOf(child) : -1;
    }

    public virtual bool IsWeak
    {
        get => Owner!.IsWeak;
        set => Owner!.IsWeak = value;
    }

    public virtual List<Func<bool>> Conditions => Owner!.Conditions;

    /// <summary>
    /// Switches together with the lists below: a branch with private storage is its own key, so its
    /// targets are kept apart from those under the base step's key.
    /// </summary>
    public override EngineObject TargetsKey => targets is null ? base.TargetsKey : this;

    public override List<EntityBase> Targets => targets ?? base.Targets;

    public override List<SceneObject?> UITargets => uiTargets ?? base.UITargets;

    public abstract void StateChange(TutorialStage? stage);

    public abstract void TryContinue();

    public override int GetCost() => Stages.TotalCost();

    public override void ResetComplete()
    {
        base.ResetComplete();
        Stages.ResetFrom(0);
    }

    public virtual void RefreshLinks() => Stages.LinkTo(
        this, index => Log.Warning(FormattableString.Invariant($"Removing NULL stage for {name} at position {index}")));

    public virtual List<ITutorialStage> GetStages() => [.. Stages];

    /// <summary>Adds a new step at that position, or at the end when there is no such position.</summary>
    public virtual T AddStage(Type type, int position = -1)
    {
        var stage = (T)SceneObject.Add(type);
        stage.Owner = this;
        // With three steps, position 1 inserts before the second one, while -1 or 3 appends.
        Stages.Insert(position >= 0 && position < Stages.Count ? position : Stages.Count, stage);
        return stage;
    }

    public TStage AddStage<TStage>(int position = -1) where TStage : T => (TStage)AddStage(typeof(TStage), position);

    public T? LastStage() => Stages.LastOrDefault();

    /// <summary>
    /// A step that is not in the list gives -1, which the overload ignores.
    /// </summary>
    public void RemoveStage(T stage) => RemoveStage(Stages.IndexOf(stage));

    public void RemoveStage(int position)
    {
        if (position >= 0 && position < Stages.Count)
        {
            var stage = Stages.At(position);
            // Taken out of the list first, so that Stages no longer holds the step when it is
            // destroyed.
            Stages.RemoveAt(position);
            stage?.Destroy();
        }
    }

    /// <summary>Branches list their steps themselves, so there is nothing to collect.</summary>
    public void UpdateFromObjects() { }

    protected override void OnEnabled()
    {
        RefreshLinks();
        RenewTargets();
    }

    protected void ReleaseWorldCamera()
    {
        GameCamera.Disallow(this);
        GameCamera.Unblock(this);
    }

    /// <summary>
    /// Makes new lists on every call, so enabling the branch or switching its storage drops the
    /// private targets gathered before. Null sends the properties back to the base step's lists.
    /// </summary>
    private void RenewTargets()
    {
        targets = privateTargetStorage ? [] : null;
        uiTargets = privateTargetStorage ? [] : null;
    }
}
