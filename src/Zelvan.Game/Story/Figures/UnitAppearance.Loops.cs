/*
 * Runs animation loops as routines of an owner component and lets callers wait for an animator's
 * state to pass. Both static starters first stop the routine held in the caller's field, then
 * store the new one there, so a field shared by the two holds one loop at a time. UpdateAnimation
 * is their common body and has no end of its own: it stops only when its routine is stopped.
 */
namespace Zelvan.SDK.Story;

public abstract partial class UnitAppearance
{
    /// <summary>Plays a first animation and then the unit's idle states at random, in a routine of the owner.</summary>
    public static void StartAnimationLoop(
        UnitAppearance? _unit, Component _owner, ref Routine? _routine, StringHashed? _firstAnimation,
        float animationTransitionTime)
    {
        _owner.StopCoroutine(ref _routine);
        if (_unit is { IdleAnimationStates.Count: > 0 })
        {
            _routine = _unit.Animator is null ? null : _owner.StartRoutine(
                UpdateAnimation(_unit.Animator, _unit.IdleAnimationStates, _firstAnimation, animationTransitionTime));
        }
        else if (_firstAnimation is { IsDefined: true })
        {
            // With no unit or no idle states there is nothing to cycle, so the animation is
            // started once, without a routine.
            _owner.GetInChildren<Animator>()?.CrossFade(_firstAnimation, animationTransitionTime);
        }
    }

    public static void StartSingleAnimationLoop(
        UnitAppearance? _unit, Component _owner, ref Routine? _routine, StringHashed? _animation,
        float animationTransitionTime)
    {
        _owner.StopCoroutine(ref _routine);
        if (_animation is { IsDefined: true } && (_unit?.Animator ?? _owner.GetInChildren<Animator>()) is { } animator)
        {
            // A list of one state makes the random pick return the same animation each time, which
            // turns the idle cycle into a plain repeat.
            _routine = _owner.StartRoutine(
                UpdateAnimation(animator, [PlainState(_animation)], _animation, animationTransitionTime));
        }
    }

    public static IEnumerator UpdateAnimation(
        Animator _animator, List<UnitPath.AnimationState> _animations, StringHashed? _firstAnimation,
        float animationTransitionTime)
    {
        if (_firstAnimation is { IsDefined: true })
        {
            _animator.CrossFade(_firstAnimation, animationTransitionTime);
        }
        else
        {
            yield return null;
        }

        var offset = 0f;
        while (true)
        {
            yield return null;
            // During a cross-fade the state being entered is in Next; once the fade is over Next
            // has no length and Current holds it.
            var playing = _animator.Next.Length > 0 ? _animator.Next : _animator.Current;
            // The offset belongs to the state now playing, chosen in the previous round: with 2 s
            // left and an offset of 0.5 the wait is 2.5 s. The first animation has none.
            yield return Wait.Seconds(offset + playing.TimeLeft);
            var next = _animations.GetRandom()!;
            _animator.CrossFade(next.Hash, animationTransitionTime);
            offset = next.DurationOffset;
        }
    }

    /// <summary>Waits out the present state: by its length, or precisely until another has taken its place.</summary>
    public Routine? WaitForAnim(bool _precise) =>
        Animator is null ? null : StartRoutine(_precise ? UntilStateChanges(Animator) : UntilStateEnds(Animator));

    public float CurrentAnimationTime() => Animator?.Current.Length ?? 0;

    public float CurrentAnimationTimeLeft() => Animator?.Current.TimeLeft ?? 0;

    private static IEnumerator UntilStateChanges(Animator animator)
    {
        // Only the hash is compared, so a restart of the same state does not end the wait.
        var state = animator.Current.Hash;
        yield return Wait.Until(() => animator.Current.Hash != state);
    }

    private static IEnumerator UntilStateEnds(Animator animator)
    {
        yield return null;
        // A state of 2 s at normalized time 0.25 leaves 2 * 0.75 = 1.5 s.
        yield return Wait.Seconds(animator.Current.Length * (1 - animator.Current.NormalizedTime));
    }
}
