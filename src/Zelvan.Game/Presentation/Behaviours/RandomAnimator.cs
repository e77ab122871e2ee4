namespace Zelvan.SDK.Presentation;

/// <summary>Gives its animator a new "random" value now and then, and fires its "switch" trigger.</summary>
public class RandomAnimator : Component
{
    private const float ShortestInterval = 2;

    private static readonly AnimationId switchHash = "switch";
    private static readonly AnimationId randomHash = "random";

    private Animator? animator;

    public float TriggerInterval { get; set => field = MathF.Max(value, ShortestInterval); } = ShortestInterval;

    protected override void OnStart()
    {
        animator = Get<Animator>();
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (animator is not null)
        {
            StartRoutine(Randomize(animator));
        }
    }

    private IEnumerator Randomize(Animator target)
    {
        var gotSwitch = target.HasParameter(switchHash);
        target.SetFloat(randomHash, Rng.Value);
        yield return Wait.Seconds(TriggerInterval * Rng.Range(1f, 2f));
        while (true)
        {
            target.SetFloat(randomHash, Rng.Value);
            if (gotSwitch)
            {
                target.SetTrigger(switchHash);
            }

            yield return Wait.Seconds(TriggerInterval * Rng.Range(0.85f, 1.15f));
        }
    }
}
