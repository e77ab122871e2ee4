/*
 * Carries a step from its owner's StageBegin to StageEnd. A subclass starts its work in Begin and
 * calls Complete when done; Complete asks the owner to continue, and the owner answers with
 * StageEnd, which runs End. What Begin subscribes to must be released in End, as a jump or a stop
 * can end the step before it completes. Targets and UITargets are the owner's lists, shared by its
 * steps.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>One step of a tutorial: it acts or waits, then tells its owner that it is complete.</summary>
public abstract class TutorialStage : Component, ITutorialStage
{
    /// <summary>The step's path in the catalogue; every concrete class declares its own.</summary>
    public new const string Name = "";
    public const string Description = "";

    public ITutorialStageController? Owner;
    public string customName = "";

    public static event Action<TutorialStage>? OnStageBegin;

    public virtual bool IsComplete { get; protected set; }

    public bool IsPlaying { get; private set; }

    public string name
    {
        get => string.IsNullOrEmpty(customName) ? Autoname() : customName;
        set => customName = value;
    }

    public virtual ITutorialStageController? Root => Owner?.Root;

    /// <summary>
    /// Needs Owner, as do both target lists; the owner's RefreshLinks sets it.
    /// </summary>
    public virtual EngineObject TargetsKey => Owner!.TargetsKey;

    public virtual List<EntityBase> Targets => Owner!.Targets;

    public virtual List<SceneObject?> UITargets => Owner!.UITargets;

    protected SceneObject? FirstUITarget => UITargets.Find(target => target.Exists());

    public abstract int GetCost();

    public virtual void ResetComplete() => IsComplete = false;

    public virtual void Destroy() => DestroyNow();

    /// <summary>
    /// Takes the Name of the run-time class and keeps its last part: Misc/SkipAds gives SkipAds.
    /// </summary>
    public virtual string Autoname() => PlayerStoredBase.ConstantOf(GetType(), nameof(Name)).Split('/')[^1];

    public string GetDefaultName() => Autoname();

    public void StageBegin()
    {
        // Cleared before Begin: a step left complete by an earlier run would otherwise return
        // early from Complete and not move on.
        IsComplete = false;
        IsPlaying = true;
        OnStageBegin.Execute(this);
        Begin();
    }

    public void StageEnd()
    {
        // Set before End, so a Complete raised from there does nothing.
        IsComplete = true;
        IsPlaying = false;
        Tutorials.OnUpdate -= StageUpdate;
        End();
    }

    public void Complete()
    {
        if (IsComplete)
        {
            return;
        }

        // Set before TryContinue, which a root refuses while its step is incomplete.
        IsComplete = true;
        Owner ??= FindOwner();
        // When the owner is at another step, this one is only marked complete.
        if (Owner is not null && (Owner.currentStage ?? this) == this)
        {
            Owner.TryContinue();
        }
    }

    /// <summary>
    /// Counts as complete at once, but moves the owner on later: after one frame for a negative time.
    /// </summary>
    public void CompleteDelayed(float seconds)
    {
        if (!IsComplete && Player.Current is { IsActiveAndEnabled: true } player)
        {
            // Makes further calls of Complete return at once while the routine waits.
            IsComplete = true;
            player.StartRoutine(ContinueAfter(seconds));
        }
    }

    public T? GetTarget<T>() where T : EntityBase => GetTargets<T>().FirstOrDefault();

    public IEnumerable<T> GetTargets<T>() where T : EntityBase => Targets.OfType<T>().Where(target => target.Exists());

    /// <summary>Has <see cref="StageUpdate"/> run each frame until the step ends.</summary>
    protected void EnableUpdate() => Tutorials.OnUpdate += StageUpdate;

    protected virtual void Begin() { }

    protected virtual void StageUpdate() { }

    protected virtual void End() { }

    private ITutorialStageController? FindOwner()
    {
        Log.Error("Owner is not assigned: " + name);
        var owner = GetAll<ITutorialStageController>().Find(controller => controller.GetStages().Contains(this));
        if (owner is null)
        {
            Log.Error("Owner not found in components!");
        }

        return owner;
    }

    private IEnumerator ContinueAfter(float seconds)
    {
        yield return seconds < 0 ? null : Wait.Seconds(seconds);
        // A step that ended during the wait must not move its owner on.
        if (IsPlaying)
        {
            Owner?.TryContinue();
        }
    }
}
