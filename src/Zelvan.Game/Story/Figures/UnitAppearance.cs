/*
 * Turns movement events into animator calls. OnCreated finds the animator and notes which optional
 * parameters it has, and OnStart calls OnStop so that the figure begins idle. OnMove enters the
 * move state once and then only updates the speed; OnStop leaves it for a random idle state and
 * keeps the random parameter changing until the figure moves again. Subclasses supply the facing
 * through Reverted and TurnToward.
 */
namespace Zelvan.SDK.Story;

/// <summary>Drives the animator of a figure as it moves, stops and turns.</summary>
public abstract partial class UnitAppearance : Component
{
    private const float ForcedStart = 0.04f;
    private const float MinSpeed = 0.1f;
    private const float MaxSpeed = 2.5f;

    private static readonly int idMove = Animator.Hash("Move");
    private static readonly int idSpeed = Animator.Hash("speed");
    private static readonly int idRandom = Animator.Hash("random");

    public Animator? Animator;

    /// <summary>The node whose horizontal scale mirrors the figure; its own when unset.</summary>
    public Transform? ScalingNode;

    public bool CallWithTriggers;
    public List<UnitPath.AnimationState> _idleAnimationStates = [];

    /// <summary>A short way to give the idle states, by their names alone.</summary>
    public List<StringHashed>? idleAnimationStates;

    public StringHashed OnPauseAnimation = new();

    /// <summary>The artwork faces the other way.</summary>
    public bool IsFlipped;

    /// <summary>
    /// Set once in OnCreated; without the parameter SetSpeed does nothing.
    /// </summary>
    private bool gotSpeedParam;
    private bool gotRandomParam;
    private Routine? randomUpdater;

    public List<UnitPath.AnimationState> IdleAnimationStates => _idleAnimationStates;

    public bool IsMoving { get; private set; }

    /// <summary>
    /// The attribute tells the compiler that Animator is not null after a true result, so callers
    /// use it without a check.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Animator))]
    public bool IsAnimatorReady => Animator.Exists() && Animator.IsReady;

    public abstract bool Reverted { get; set; }

    public virtual void OnBeforeSerialize()
    {
    }

    public virtual void OnAfterDeserialize()
    {
        if (idleAnimationStates is { Count: > 0 })
        {
            _idleAnimationStates = idleAnimationStates.ConvertAll(PlainState);
            // Dropping the short list makes a second call do nothing, which matters because
            // OnCreated calls this method as well.
            idleAnimationStates = null;
        }
    }

    public abstract void TurnToward(Vector3 _position);

    /// <summary>
    /// The target is one unit along each positive axis from the figure, so the result does not
    /// depend on where the player stands.
    /// </summary>
    public virtual void TurnToPlayer() => TurnToward(Transform.Position + Vector3.One);

    public virtual void TriggerState(int _animNameHash, bool _forced)
    {
        // A request made before the animator is ready is dropped, not kept for later.
        if (!IsAnimatorReady)
        {
            return;
        }

        // In trigger mode the animator's own transitions decide how the state is entered, and
        // _forced has no effect.
        if (CallWithTriggers)
        {
            Animator.SetTrigger(_animNameHash);
        }
        else if (_forced)
        {
            Animator.PlayAt(_animNameHash, ForcedStart);
        }
        else
        {
            Animator.Play(_animNameHash);
        }
    }

    public virtual void TriggerState(string _animName) => TriggerState(Animator.Hash(_animName), false);

    public virtual void OnMove(Vector3 _position, float _speed)
    {
        if (!IsAnimatorReady)
        {
            return;
        }

        // OnMove may be called repeatedly during one walk; without this check each call would ask
        // for the move state again.
        if (!IsMoving)
        {
            IsMoving = true;
            TriggerState(idMove, false);
        }

        // A speed of 4 becomes 2.5 and a speed of 0 becomes 0.1, so the parameter stays above zero
        // while moving.
        SetSpeed(Math.Clamp(_speed, MinSpeed, MaxSpeed));
    }

    public virtual void OnStop()
    {
        if (!IsAnimatorReady)
        {
            return;
        }

        IsMoving = false;
        if (CallWithTriggers)
        {
            // A move trigger that no transition has used yet would otherwise stay set and could
            // start the walk after the stop.
            Animator.ResetTrigger(idMove);
        }

        if (_idleAnimationStates.Count > 0)
        {
            StartRandomUpdater();
            TriggerState(_idleAnimationStates.GetRandom()!.Hash, true);
        }
    }

    public virtual void OnPause()
    {
        if (OnPauseAnimation.IsDefined)
        {
            Animator?.Play(OnPauseAnimation);
        }
    }

    public void SetSpeed(float _speed)
    {
        if (gotSpeedParam)
        {
            Animator?.SetFloat(idSpeed, _speed);
        }
    }

    public void StartRandomUpdater()
    {
        // The null check keeps to one updater, since OnStop may run again while the last one is
        // still waiting.
        if (gotRandomParam && IsAnimatorReady && randomUpdater is null)
        {
            randomUpdater = this.StartCoroutineSafe(KeepRandomizing(Animator));
        }
    }

    // Here rather than at start-up: a copy in the interface is switched off, yet its animator and states are used.
    protected override void OnCreated()
    {
        OnAfterDeserialize();
        Animator ??= GetInChildren<Animator>(includeInactive: true);
        ScalingNode ??= Transform;
        gotRandomParam = Animator?.HasParameter(idRandom) ?? false;
        gotSpeedParam = Animator?.HasParameter(idSpeed) ?? false;
    }

    protected override void OnStart() => OnStop();

    /// <summary>
    /// Forgetting the routine lets a later OnStop start a new one.
    /// </summary>
    protected override void OnDisabled() => randomUpdater = null;

    private static UnitPath.AnimationState PlainState(StringHashed name) => new(name, UnitPath.FlipState.Unchanged, 0);

    private IEnumerator KeepRandomizing(Animator animator)
    {
        // The value is set at least once. A walk shorter than the one-second wait may go
        // unnoticed, and the same routine then simply carries on; after a longer one it ends and
        // clears its field for the next OnStop.
        do
        {
            animator.SetFloat(idRandom, Rng.Value);
            yield return Wait.Seconds(1);
        }
        while (!IsMoving);

        randomUpdater = null;
    }
}
