/*
 * Begins its child branches in list order and completes once TryContinue finds enough of them
 * complete, with no child counting as the current one.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>
/// A branch that runs several linear branches side by side, until all of them or any one is complete.
/// </summary>
public class TutorialParallel : TutorialBranch<TutorialPrefab>
{
    public new const string Name = "Branch/Parallel";

    public bool AnyIsFine;

    public override event Action<ITutorialStageController>? OnStartEvent;

    public override event Action<ITutorialStageController>? OnStopEvent;

    public override TutorialStage? currentStage => null;

    public override void StateChange(TutorialStage? stage) { }

    public override void TryContinue()
    {
        if (AnyIsFine ? Stages.Exists(child => child.IsComplete) : Stages.TrueForAll(child => child.IsComplete))
        {
            Complete();
        }
    }

    protected override void Begin()
    {
        OnStartEvent.Execute(this);
        // An empty branch has to complete here: with AnyIsFine set, Exists finds nothing in an
        // empty list, so TryContinue would not do it.
        if (Stages.Count == 0)
        {
            Complete();
        }

        // A child may complete the branch while it begins, and the children after it are then not
        // started.
        for (var i = 0; i < Stages.Count && !IsComplete; i++)
        {
            Stages[i].StageBegin();
        }
    }

    protected override void End()
    {
        ReleaseWorldCamera();
        // Children that are already complete are passed over; FindAll builds a separate list, so
        // changes to Stages during the loop do no harm.
        Stages.FindAll(child => !child.IsComplete).ForEach(child => child.StageEnd());
        OnStopEvent.Execute(this);
    }
}
