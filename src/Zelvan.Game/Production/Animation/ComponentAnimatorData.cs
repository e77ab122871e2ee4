/*
 * Hands animation requests on to the animators collected from the entity's view. OnViewEnable
 * collects them and reapplies the remembered enabled flag, and OnViewDisable empties the array, so
 * requests made while hidden loop over nothing. Playing, advancing and setting the time skip
 * animators without clips, while triggers and parameter values reach those too.
 */
namespace Zelvan.SDK.Production;

/// <summary>Passes every animation request to the state machines of the shown view; does nothing while hidden.</summary>
public class ComponentAnimatorData : ComponentData<ComponentAnimator, ComponentAnimatorSettings>
{
    public static readonly Animator[] EmptyAnimator = [];

    /// <summary>
    /// Writing this field directly takes effect only at the next Collect; the property collects at
    /// once when a view is shown.
    /// </summary>
    public bool useMultipleAnimators;

    private Animator[] animators = EmptyAnimator;
    private bool isEnabled = true;

    public Animator? animator => animators.FirstOrDefault();

    public bool UseMultipleAnimators
    {
        get => useMultipleAnimators;
        set
        {
            if (value != useMultipleAnimators)
            {
                useMultipleAnimators = value;
                Collect();
            }
        }
    }

    /// <summary>
    /// Read from the first animator only, even with several in use, and 0 when there is none.
    /// </summary>
    public float AnimationLength => animator?.Current.Length ?? 0;

    public float TimeTillAnimationEnd => animator?.Current.TimeLeft ?? 0;

    public override void OnViewEnable(EntityView _viewObject)
    {
        base.OnViewEnable(_viewObject);
        Collect();
        // Must follow Collect, since it reaches only the animators already collected.
        SetEnable(isEnabled);
    }

    public override void OnViewDisable()
    {
        base.OnViewDisable();
        animators = EmptyAnimator;
    }

    public void SetEnable(bool enabled)
    {
        // Remembered even while hidden, for OnViewEnable to apply to the next view.
        isEnabled = enabled;
        Backwards(each => each.Enabled = enabled);
    }

    public void UpdateAnimator(float _deltaTime) => Controlled(each => each.Advance(_deltaTime));

    public bool HasState(string _animName) => animators.Any(each => each.clips.Exists(clip => clip.Id == _animName));

    public void SwitchToState(string _animName) => Controlled(each => each.Play(_animName));

    /// <summary>Plays the state being entered, or else the current one, from the given point.</summary>
    public void ForceNomralizedTime(float _value) => Controlled(each =>
        each.Play(each.Next.Length > 0 ? each.Next.Hash : each.Current.Hash, _value));

    public void ResetTrigger(string[] _trigger)
    {
        // The static call picks LINQ's Reverse, which leaves the caller's array in its order.
        foreach (var trigger in Enumerable.Reverse(_trigger))
        {
            Backwards(each => each.ResetTrigger(trigger));
        }
    }

    public bool HasParameter(int _hash) => animators.Any(each => each.HasParameter(_hash));

    public bool HasParameter(string _name) => HasParameter(Animator.Hash(_name));

    public void SetTrigger(AnimationId _parameter) => Forwards(each => each.SetTrigger(_parameter));

    public void SetFloat(AnimationId _parameter, float _value) => Forwards(each => each.SetFloat(_parameter, _value));

    public void SetInteger(AnimationId _parameter, int _value) => Forwards(each => each.SetInt(_parameter, _value));

    public void SetBool(AnimationId _parameter, bool _value) => Forwards(each => each.SetBool(_parameter, _value));

    private void Collect()
    {
        // Without a view the array stays as it is; a changed mode is then read when the next view
        // is enabled.
        if (View is not { } view)
        {
            return;
        }

        var found = view.GetAllInChildren<Animator>(includeInactive: true);
        animators = useMultipleAnimators ? [.. found] : [.. found.Take(1)];
    }

    private void Backwards(Action<Animator> request)
    {
        for (var i = animators.Length - 1; i >= 0; i--)
        {
            request(animators[i]);
        }
    }

    private void Controlled(Action<Animator> request) => Backwards(each =>
    {
        if (each.clips.Count > 0)
        {
            request(each);
        }
    });

    private void Forwards(Action<Animator> request) => Array.ForEach(animators, request);
}
