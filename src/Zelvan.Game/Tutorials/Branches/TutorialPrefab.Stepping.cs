/*
 * Moves the linear branch from step to step. TryContinue ends the current step and looks for the
 * next incomplete one, while StateChange jumps to a given step. Past the last step MayGoOn asks
 * OnStageChangedLast, whose Stop leaves the branch paused until the next TryContinue.
 */
namespace Zelvan.SDK.Tutorials;

public partial class TutorialPrefab
{
    /// <summary>Moves on to the first later step that is not complete.</summary>
    public override void TryContinue()
    {
        var isResumed = paused;
        paused = false;
        if (!isResumed && EndChild())
        {
            stageIndex++;
        }

        // With three steps, the first just ended and the second already complete, the index goes
        // from 1 to 2 and the third begins. A resumed branch skips the question once, so at index
        // 3 it begins a step added during the pause, or completes if there is none.
        for (; isResumed || MayGoOn(); stageIndex++, isResumed = false)
        {
            if (stageIndex < 0 || stageIndex >= Stages.Count)
            {
                currentStage = null;
                Complete();
                return;
            }

            if (currentStage is { IsComplete: false } next)
            {
                next.StageBegin();
                return;
            }
        }

        paused = true;
    }

    public override void StateChange(TutorialStage? stage)
    {
        EndChild();
        paused = false;
        currentStage = stage;
        // The steps after the target can run again. A null stage sets the index to -1, so the
        // reset starts at 0 and the branch then completes.
        Stages.ResetFrom(stageIndex + 1);
        if (currentStage is { } next)
        {
            next.StageBegin();
        }
        else
        {
            Complete();
        }
    }

    private bool EndChild()
    {
        if (currentStage is not { } child)
        {
            return false;
        }

        child.StageEnd();
        OnStageChanged(child);
        return true;
    }

    private bool MayGoOn()
    {
        // The hook is asked only when the index stands exactly at the end. It may add steps there,
        // and it must stop answering Repeat at some point or this loop does not end.
        var answer = stageIndex == Stages.Count ? StateRes.Repeat : StateRes.Continue;
        while (answer == StateRes.Repeat)
        {
            answer = OnStageChangedLast();
        }

        return answer == StateRes.Continue;
    }
}
