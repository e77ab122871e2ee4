/*
 * Keeps one pooled figure on show and runs its animation. Init notes the template in lastUsed,
 * pulls a copy into CurrentPrefab and starts either a single loop or the idle cycle; both go
 * through UnitAppearance and share mobAnimatorRoutine, so starting one stops the other. With
 * autoDespawn the copy goes back on disabling, and OnEnabled pulls one again from lastUsed unless
 * Deinit has cleared it. The first show of prefabDefault is put off by a timer that ends in
 * OnEnabled.
 */
namespace Zelvan.SDK.Story;

/// <summary>Shows one figure in the interface and animates it; the copies are shared by all such places.</summary>
public partial class MobPrefabPool : Component
{
    private const float FirstShowDelay = 0.1f;

    /// <summary>Where figures are placed; the component's own object when unset.</summary>
    public Transform? prefabParent;

    public SceneObject? prefabDefault;
    public StringHashed firstAnimation = new();

    /// <summary>Gives the figure back while the component is disabled.</summary>
    public bool autoDespawn = true;

    public bool dontApplyUILayer;
    public float animationTransitionTime = 0.1f;

    private StringHashed currentAnimation = new();
    private SceneObject? lastUsed;
    private Routine? mobAnimatorRoutine;
    private Routine? delayedInitRoutine;

    public SceneObject? CurrentPrefab { get; private set; }

    public SceneObject? PrefabDefault => prefabDefault;

    public StringHashed FirstAnimation => firstAnimation;

    public SceneObject? Init(SceneObject? _prefab) => Init(_prefab, firstAnimation, false);

    /// <summary>Shows a template's figure and returns it; without a template nothing changes on screen.</summary>
    public SceneObject? Init(SceneObject? _prefab, string? _animation, bool _loopAnimation)
    {
        currentAnimation = _animation;
        // An explicit Init replaces the pending first show; left running, the timer would reach
        // OnEnabled and restart the idle cycle over the animation chosen here.
        this.StopCoroutine(ref delayedInitRoutine);
        lastUsed = _prefab;
        if (!_prefab.Exists())
        {
            return null;
        }

        var figure = CurrentPrefab = Pull(_prefab);
        if (_loopAnimation)
        {
            LoopSingleAnimation(currentAnimation);
        }
        else
        {
            StartClickerAnim(figure);
        }

        return figure;
    }

    public void Deinit()
    {
        lastUsed = null;
        this.StopCoroutine(ref mobAnimatorRoutine);
        Push();
    }

    public void Deinit(Transform? _newParent)
    {
        // Read before Deinit, which gives the figure back, so that the same object can still be
        // moved under the new parent.
        var figure = CurrentPrefab;
        Deinit();
        if (figure.Exists() && _newParent.Exists())
        {
            figure.Transform.SetParent(_newParent);
        }
    }

    public void LoopSingleAnimation(StringHashed? _loopAnimation)
    {
        if (IsActiveAndEnabled && CurrentPrefab.Exists())
        {
            UnitAppearance.StartSingleAnimationLoop(
                CurrentPrefab.Get<UnitAppearance>(), this, ref mobAnimatorRoutine, _loopAnimation,
                animationTransitionTime);
        }
    }

    /// <summary>Runs a figure's idle cycle, from the given animation or else the one it was shown with.</summary>
    public void StartClickerAnim(SceneObject _clicker, StringHashed? _customStartAnimation = null)
    {
        // Nothing starts while the component is disabled; OnEnabled catches up by calling
        // RestartClickerAnim.
        if (IsActiveAndEnabled)
        {
            UnitAppearance.StartAnimationLoop(
                _clicker.Get<UnitAppearance>(), this, ref mobAnimatorRoutine,
                _customStartAnimation ?? currentAnimation, animationTransitionTime);
        }
    }

    public void RestartClickerAnim(StringHashed? _customStartAnimation = null)
    {
        if (CurrentPrefab.Exists())
        {
            StartClickerAnim(CurrentPrefab, _customStartAnimation);
        }
    }

    protected override void OnCreated()
    {
        if (prefabDefault is null)
        {
            return;
        }

        if (autoDespawn)
        {
            // Seeding lastUsed lets OnEnabled do the pull, both when the timer fires and when the
            // component is enabled again after the wait was cut short.
            lastUsed = prefabDefault;
            delayedInitRoutine = this.CallTimeout(ShowFirst, FirstShowDelay);
        }
        else if (CurrentPrefab is null)
        {
            Init(prefabDefault);
        }
    }

    protected override void OnEnabled()
    {
        // The pending timer will come back here through ShowFirst, so showing the figure now would
        // defeat the delay.
        if (delayedInitRoutine is not null)
        {
            return;
        }

        if (autoDespawn && CurrentPrefab is null && lastUsed is not null)
        {
            Init(lastUsed);
        }

        // With autoDespawn off the figure has stayed in place, and only its idle cycle needs
        // starting again.
        RestartClickerAnim();
    }

    protected override void OnDisabled()
    {
        this.StopCoroutine(ref delayedInitRoutine);
        if (autoDespawn)
        {
            Push();
        }
    }

    private void ShowFirst()
    {
        // Cleared first, because OnEnabled returns early while this field is set.
        delayedInitRoutine = null;
        OnEnabled();
    }
}
