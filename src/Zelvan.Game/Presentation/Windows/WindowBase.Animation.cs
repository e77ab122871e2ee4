namespace Zelvan.SDK.Presentation;

public abstract partial class WindowBase
{
    public const string HIDE_TRIGGER = "Hide";
    public const string SHOW_TRIGGER = "Show";
    public const float AnimationTime = 0.01f;
    public const float OffScreenTime = 0.5f;

    protected Animator? aAnimator;
    protected ClipPlayer? aAnimation;

    public override void Initialize()
    {
        aAnimator = Get<Animator>();
        aAnimation = Get<ClipPlayer>();
    }

    public void CallShowAnimation() => AnimPlay(SHOW_TRIGGER);

    /// <summary>Plays a clip or an animator state; false when the window has no animation at all.</summary>
    public bool AnimPlay(string _name)
    {
        if (aAnimation.Exists())
        {
            aAnimation.Play(_name);
            return true;
        }

        if (!aAnimator.Exists())
        {
            return false;
        }

        var state = aAnimator.Current;
        var isRunning = state.Length > 0 && state.NormalizedTime < 1;
        if (isRunning && state.Is(_name))
        {
            return true;
        }

        // Show and hide mirror each other, so one that interrupts the other starts from the matching pose.
        aAnimator.Play(_name, isRunning ? 1 - state.NormalizedTime : 0);
        aAnimator.Advance(0);
        return true;
    }

    /// <summary>Ends a close; the hide animation must call it, or the window stays on screen.</summary>
    public void AnimatorFinish()
    {
        if (!isClosing)
        {
            return;
        }

        isClosing = false;
        OnAnimatorFinish();
        SceneObject.Active = false;
    }

    protected virtual void OnAnimatorFinish()
    {
    }
}
