namespace Zelvan.SDK.Core;

/// <summary>Waiting for animators.</summary>
public static class ExAnimator
{
    public static bool HasParameter(Animator _animator, AnimationId _hash, ParameterKind? _type = null) =>
        _animator.HasParameter(_hash, _type);

    /// <summary>Ends when the state that is playing, or being moved to, reaches the end of its current loop.</summary>
    public static IEnumerator WaitForAnimationEnd(this Animator _animator)
    {
        yield return null;
        yield return Wait.Seconds((_animator.InTransition ? _animator.Next : _animator.Current).TimeLeft);
    }
}
