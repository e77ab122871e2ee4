namespace Zelvan.SDK.Production;

/// <summary>A mark floating over a world object, one of a group's bubbles.</summary>
public class Bubble : Component
{
    public const string aHide = "Hide";

    private static readonly int hideHash = Animator.Hash(aHide);

    public Animator? animations;

    [NotCopied]
    public BubbleGroup? Owner;

    /// <summary>0: no hide animation; 1: the animator has a trigger "Hide"; 2: a state "Hide".</summary>
    [NotCopied]
    public int gotHideAnimation;

    public event Action? OnShow;

    public event Action? OnHide;

    public event Action? OnRemove;

    /// <summary>The tilt in degrees; a plain bubble does not tilt.</summary>
    public virtual float Rotation
    {
        get => 0;
        set { }
    }

    public void Show() => SceneObject.Active = true;

    /// <summary>Plays the hide animation when there is one, and goes inactive after it.</summary>
    public virtual Routine? Hide()
    {
        if (animations is not null && gotHideAnimation > 0 && IsActiveAndEnabled)
        {
            return StartRoutine(HideAnimated());
        }

        SceneObject.Active = false;
        return null;
    }

    public Routine? Remove(float delay, bool updatePositions) => Owner?.RemoveBubble(this, delay, updatePositions);

    protected override void OnCreated()
    {
        if (animations is null)
        {
            return;
        }

        gotHideAnimation = animations.HasParameter(hideHash, ParameterKind.Trigger) ? 1
            : animations.HasState(hideHash) ? 2
            : 0;
    }

    protected override void OnEnabled() => OnShow?.Invoke();

    protected override void OnDisabled() => OnHide?.Invoke();

    protected override void OnDestroyed() => OnRemove?.Invoke();

    private IEnumerator HideAnimated()
    {
        if (gotHideAnimation == 1)
        {
            animations!.SetTrigger(hideHash);
        }
        else
        {
            animations!.Play(hideHash, 0);
        }

        yield return animations.WaitForAnimationEnd();
        SceneObject.Active = false;
    }
}
