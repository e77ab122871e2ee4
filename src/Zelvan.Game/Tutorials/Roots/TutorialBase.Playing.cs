/*
 * Moves a root through its steps. Begin starts the first one, TryContinue goes on once the current
 * one is complete, and StateChange jumps; all three finish in BeginStageOrStop, which stops the
 * root when stageIndex points at no step. A step that completes inside its own Begin calls back
 * into TryContinue, so a chain of steps can run nested in one call, and nothing may follow
 * BeginStageOrStop.
 */
namespace Zelvan.SDK.Tutorials;

public abstract partial class TutorialBase
{
    /// <summary>Begins the first step; to listeners, a refused begin looks like an end.</summary>
    public void Begin()
    {
        if (Stages.Count == 0 || IsPlaying)
        {
            OnStopEvent.Execute(this);
            return;
        }

        isWeak = false;
        isPlaying = true;
        targets.Clear();
        OnBegin();
        stageIndex = 0;
        if (Stage is { } first)
        {
            OnGlobalStageBegin.Execute(this, first);
        }

        BeginStageOrStop();
    }

    public virtual void TryContinue()
    {
        if (Stage is not { IsComplete: true } || Player.Current != Player.Active)
        {
            return;
        }

        EndStage();
        stageIndex++;
        OnGlobalContinueEvent.Execute(this, stageIndex);
        BeginStageOrStop();
    }

    public virtual void StateChange(TutorialStage? stage)
    {
        EndStage();
        // A step that is not in Stages gives index -1, so all steps are reset and the root stops.
        Stage = stage;
        Stages.ResetFrom(stageIndex + 1);
        BeginStageOrStop();
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            Halt();
            OnStop();
        }
    }

    /// <summary>Stops without the stop hook, so that nobody hears of it.</summary>
    public void Break()
    {
        if (IsPlaying)
        {
            IsWeak = true;
            Halt();
        }
    }

    /// <summary>Stops unheard and destroys the root's scene object.</summary>
    public void Destroy()
    {
        OnStopEvent = null;
        Stop();
        // Clearing OnStopEvent also dropped the constructor's listener, which would have done
        // this.
        Active.Remove(this);
        SceneObject.Destroy();
    }

    protected virtual void OnBegin() => OnStartEvent.Execute(this);

    protected virtual void OnStop()
    {
        FloatingGUI.SetActive();
        FloatingGUI.Hide(this);
        OnStopEvent.Execute(this);
    }

    private void BeginStageOrStop()
    {
        if (Stage is { } stage)
        {
            stage.StageBegin();
        }
        else
        {
            Stop();
        }
    }

    private void EndStage()
    {
        if (Stage is { } stage)
        {
            OnGlobalStageEnd.Execute(this, stage);
            stage.StageEnd();
        }
    }

    private void Halt()
    {
        EndStage();
        stageIndex = -1;
        // Set through the property, because Tutorial's setter puts a weak run back into the count
        // while the run is still listed: 3 becomes 4.
        IsWeak = false;
        isPlaying = false;
        GameCamera.Unblock(this);
        GameCamera.Disallow(this);
    }
}
