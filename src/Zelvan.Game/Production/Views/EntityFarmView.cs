/*
 * Turns the events of a job queue into animation states. Init follows the queue and at once picks
 * the look that fits its present content. Begin and finish pass through SelectAnimator, which
 * subclasses override to change the animator or its object before the callback draws. A claim
 * shows the get state, and OnAfterCollect chooses the lasting look in a deferred call. The last
 * drawn stage is kept in indexPrevious, where -1 makes the next Refresh draw again.
 */
namespace Zelvan.SDK.Production;

/// <summary>
/// On a farm plot's view: steps its animation through empty, growing stages, ready, collected and dead.
/// </summary>
public class EntityFarmView : Component, IEntityView
{
    public static readonly AnimationId empty = "empty";
    public static readonly AnimationId grow = "grow";
    public static readonly AnimationId ready = "ready";
    public static readonly AnimationId get = "get";
    public static readonly AnimationId dead = "dead";
    public static readonly AnimationId growStage = "stage";
    public static readonly AnimationId dropStage = "drop";

    public Animator? Anim;
    /// <summary>
    /// The highest stage number, not the number of stages: 2 gives stages 0, 1 and 2.
    /// </summary>
    public int growPhaseCount = 2;
    public ControlModeType controlMode = ControlModeType.boolean;

    private ComponentJobQueueData? targetJob;
    private int indexPrevious = -1;
    /// <summary>
    /// True once lastAnim holds a state that must be cleared before the next; name mode does not
    /// use the pair.
    /// </summary>
    private bool active;
    private AnimationId lastAnim;

    /// <summary>How a visual state reaches the animation.</summary>
    public enum ControlModeType
    {
        trigger,
        boolean,
        name,
    }

    public virtual void Init(EntityBase _base, EntityData _data)
    {
        // Drops the handlers on the former queue, so Init can be repeated without double calls.
        Unfollow();
        targetJob = _base.GetData<ComponentJobQueueData>();
        if (targetJob is not { } queue)
        {
            return;
        }

        queue.OnProduceBegin += OnStart;
        queue.OnProduceUpdate += Refresh;
        queue.OnProduceFinish += OnFinish;
        queue.OnDropClaimed += OnCollect;
        // A running job takes precedence over a waiting drop, and the dead or empty look is used
        // only when there is neither.
        if (queue.GetCurrentJob() is { } job)
        {
            SelectAnimator(job, () => Refresh(queue, job));
        }
        else if (queue.GetDrop() is [var first, ..])
        {
            SelectAnimator(first, () => OnFinish(queue, null));
        }
        else if (Anim is not null)
        {
            SetVisualState(_base.CurrentEntityState == EntityState.BROKEN ? dead : empty);
        }
    }

    public void SetVisualState(AnimationId state)
    {
        if (Anim is not { clips.Count: > 0 } animator)
        {
            return;
        }

        switch (controlMode)
        {
            case ControlModeType.name:
                animator.Play(state);
                break;
            case ControlModeType.boolean:
                // Clears the previous flag first, so that only one of the states set here is on at
                // a time.
                if (active)
                {
                    animator.SetBool(lastAnim, false);
                }

                (active, lastAnim) = (true, state);
                animator.SetBool(state, true);
                break;
            default:
                // A trigger not yet consumed would stay set and could fire after the new one, so
                // it is reset.
                if (active)
                {
                    animator.ResetTrigger(lastAnim);
                }

                (active, lastAnim) = (true, state);
                animator.SetTrigger(state);
                break;
        }
    }

    public void OnStart(ComponentJobQueueData queue, EntityJob job, bool inQueue) =>
        SelectAnimator(job, () => Refresh(queue, job));

    /// <summary>The stage grows with the share of the job done, reaching the last one in its final second.</summary>
    public void Refresh(ComponentJobQueueData queue, EntityJob job)
    {
        var remaining = Math.Max(job.Timer, 0);
        var length = Math.Max(job.Length, 1);
        // With length 60 and growPhaseCount 2, 60 seconds left gives (1 - 59/60) * 2 = 0.03, stage
        // 0; 31 left gives 1; 1 left gives 2. At 0 left the share passes 1, which the clamp
        // catches: length 1 would give 4 and is held at 2. The length is at least 1 to avoid a
        // division by zero.
        var stage = Math.Clamp((int)((1 - ((remaining - 1) / (double)length)) * growPhaseCount), 0, growPhaseCount);
        // Updates within one stage end here, so the state is not set again on every one of them.
        if (stage == indexPrevious)
        {
            return;
        }

        indexPrevious = stage;
        if (Anim is { } animator)
        {
            animator.SetInt(growStage, stage);
            animator.SetInt(dropStage, 0);
            SetVisualState(grow);
        }
    }

    public void OnFinish(ComponentJobQueueData queue, EntityJob? job)
    {
        // Only the first drop counts for the look, and its count is 0 when the queue holds none.
        // It is read now, although a subclass may run the callback later.
        var first = queue.GetDrop().FirstOrDefault();
        SelectAnimator(first, () =>
        {
            if (Anim is { } animator)
            {
                animator.SetInt(dropStage, (int)(first?.Count ?? 0));
                SetVisualState(ready);
            }
        });
    }

    public void OnCollect(ComponentJobQueueData queue, EntityDrop drop)
    {
        if (Anim is not { } animator)
        {
            return;
        }

        animator.SetInt(dropStage, (int)(queue.GetDrop().FirstOrDefault()?.Count ?? 0));
        SetVisualState(get);
        // Choosing the next look directly here would replace the get state at once.
        Delay.Call(() => OnAfterCollect(queue));
    }

    public void OnAfterCollect(ComponentJobQueueData queue)
    {
        // Forces Refresh to draw even if the running job is at the stage drawn before the claim,
        // since the animation has left grow.
        indexPrevious = -1;
        if (queue.Entity.CurrentEntityState == EntityState.BROKEN)
        {
            SetVisualState(dead);
        }
        else if (queue.GotDrop())
        {
            OnFinish(queue, null);
        }
        else if (queue.GetCurrentJob() is { } job)
        {
            Refresh(queue, job);
        }
        else
        {
            SetVisualState(empty);
        }
    }

    /// <summary>Prepares the look for a production, then goes on.</summary>
    public virtual void SelectAnimator(EntityProduction? production, Action onSelect)
    {
        // The callback's Refresh must write its stage even when the number equals that of the
        // former production.
        indexPrevious = -1;
        onSelect();
    }

    protected void ForgetStage() => indexPrevious = -1;

    protected override void OnDestroyed() => Unfollow();

    private void Unfollow()
    {
        if (targetJob is { } queue)
        {
            queue.OnProduceBegin -= OnStart;
            queue.OnProduceUpdate -= Refresh;
            queue.OnProduceFinish -= OnFinish;
            queue.OnDropClaimed -= OnCollect;
        }

        targetJob = null;
    }
}
