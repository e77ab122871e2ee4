/*
 * Plays an Animator through a clicker's life: a spawn move on Init, random idle moves while
 * enabled, and a click move on collection. Collection stops the idle routine and puts off the base
 * class's squash and despawn by DestroyTimeout, so that the click move has time to show. Both
 * waits are routines of this component, and disabling it ends them.
 */
namespace Zelvan.SDK.Production;

/// <summary>A clicker with an animator: it idles between random moves and plays a click before it goes.</summary>
public class ClickerObjectAnimated : ClickerObject
{
    public FloatPair AnimationChangeTimer = new(3, 5);
    public float DestroyTimeout = 1;
    public string SpawnAnims = "";
    public string[] IdleAnims = ["Idle"];
    public string[] ClickAnims = ["Click"];
    public Animator? animator;

    public override void Reset()
    {
        base.Reset();
        animator = GetInChildren<Animator>(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        animator ??= GetInChildren<Animator>(true);
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (SpawnAnims.Length > 0)
        {
            animator?.Play(SpawnAnims);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (IdleAnims.Length > 0)
        {
            StartRoutine(Idle());
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopAllRoutines();
    }

    protected override void OnCollected()
    {
        // Refused at once, because the base class would do so only after the wait, and a second
        // tap meanwhile would count another click.
        IsClickable = false;
        StopAllRoutines();
        if (animator is null)
        {
            base.OnCollected();
            return;
        }

        if (ClickAnims.Length > 0)
        {
            animator.Play(ClickAnims[Rng.Range(0, ClickAnims.Length)]);
        }

        // With the default timeout of 1 second, the clicker goes about 2 seconds after the tap: 1
        // of waiting, then the base class's despawn delay of 1.
        StartRoutine(CollectLater());
    }

    private IEnumerator CollectLater()
    {
        yield return Wait.Seconds(DestroyTimeout);
        base.OnCollected();
    }

    private IEnumerator Idle()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(AnimationChangeTimer.Left, AnimationChangeTimer.Right));
            animator?.Play(IdleAnims[Rng.Range(0, IdleAnims.Length)]);
        }
    }
}
