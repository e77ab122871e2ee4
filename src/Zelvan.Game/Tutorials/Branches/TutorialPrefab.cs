namespace Zelvan.SDK.Tutorials;

/// <summary>A branch that runs its steps one after another.</summary>
public partial class TutorialPrefab : TutorialBranch<TutorialStage>
{
    public new const string Name = "Branch/Linear";

    private const int CostWhenEmpty = 2;

    private bool paused;

    /// <summary>The steps that the run began with; those added since go when it ends.</summary>
    private List<TutorialStage>? sourceStages;

    public override event Action<ITutorialStageController>? OnStartEvent;

    public override event Action<ITutorialStageController>? OnStopEvent;

    /// <summary>What the branch does once it has run past its last step.</summary>
    public enum StateRes
    {
        Continue = 0,
        Repeat = 1,
        Stop = 2,
    }

    public string instanceName => Root switch
    {
        QuestActions stage => FormattableString.Invariant($"{stage.OwnerQuest?.ID}_{stage.Index}_{Autoname()}"),
        TutorialBase root => $"{root.Name[..Math.Min(4, root.Name.Length)]}_{Autoname()}",
        _ => name,
    };

    public override int GetCost() =>
        (IsPlaying ? sourceStages : Stages) is { Count: > 0 } ? base.GetCost() : CostWhenEmpty;

    public TutorialActionPause AddPause() => AddStage<TutorialActionPause>();

    /// <summary>Whether a branch that begins without steps moves on at once.</summary>
    protected virtual bool ContinueOnEmpty() => true;

    protected virtual void OnBegin() { }

    protected virtual void OnEnd() { }

    protected virtual StateRes OnStageChangedLast() => StateRes.Continue;

    /// <summary>Runs with each step right after the branch has ended it.</summary>
    protected virtual void OnStageChanged(TutorialStage stage) { }

    protected override void Begin()
    {
        sourceStages = [.. Stages];
        paused = false;
        stageIndex = 0;
        OnStartEvent.Execute(this);
        OnBegin();

        // The hook may have completed or abandoned the branch.
        if (!IsPlaying)
        {
            return;
        }

        if (Stages.Count == 0 && ContinueOnEmpty())
        {
            TryContinue();
        }
        else
        {
            currentStage?.StageBegin();
        }
    }

    protected override void End()
    {
        currentStage?.StageEnd();
        ReleaseWorldCamera();
        OnEnd();
        OnStopEvent.Execute(this);
        currentStage = null;
        if (sourceStages is null)
        {
            return;
        }

        Stages.Except(sourceStages).Reverse().ToList().ForEach(added => added.OrNull()?.Destroy());
        Stages = sourceStages;
        sourceStages = null;
    }
}
