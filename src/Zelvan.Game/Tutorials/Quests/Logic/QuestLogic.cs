/*
 * Adds progress reports, skipping, abandoning and saving to a linear branch. Each instance
 * forwards its own progress events to the static ones, so a listener such as the quest manager can
 * follow all objectives without knowing them. Derived classes supply the objective's text and its
 * start, and may override the hooks for preparing, copying and abandoning, which do nothing by
 * default.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>One objective of a quest stage: a branch that reports progress, can be skipped and is saved.</summary>
public abstract partial class QuestLogic : TutorialPrefab
{
    private bool isProgressReady;

    /// <summary>
    /// Subscribed in the constructor, so the static events are raised ahead of handlers that are
    /// added to the instance later.
    /// </summary>
    protected QuestLogic()
    {
        OnProgressUpdate += () => OnGlobalProgressUpdate.Execute(this);
        OnProgressReady += isReady => OnGlobalProgressReady.Execute(this, isReady);
    }

    public static event Action<QuestLogic>? OnGlobalProgressUpdate;

    public static event Action<QuestLogic, bool>? OnGlobalProgressReady;

    public event Action? OnProgressUpdate;

    public event Action<bool>? OnProgressReady;

    /// <summary>
    /// Null when the root is not a quest stage, for example in a plain tutorial; callers have to
    /// allow for that.
    /// </summary>
    public QuestActions? OwnerActions => Root as QuestActions;

    public string? objective => GetObjectivesInfo()?.Text;

    public bool IsSkipped { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsProgressReady
    {
        // Reads false once the objective is complete, even if the field is still true. The setter
        // compares with the field, so the event is raised only when the stored value changes.
        get => isProgressReady && !IsComplete;
        set
        {
            if (value != isProgressReady)
            {
                isProgressReady = value;
                OnProgressReady.Execute(value);
            }
        }
    }

    public abstract QuestActions.Objective? GetObjectivesInfo();

    /// <summary>Shows the player where the objective can be reached.</summary>
    public abstract void Show();

    public virtual void InitObjectives(bool forced) { }

    public virtual void CopyObjectiveTo(QuestLogic dest) { }

    public virtual bool ShouldAbandon() => false;

    public virtual List<QuestActions.Objective>? GetObjectivesCorrect() => null;

    public virtual Item[]? GetBonusReward() => null;

    public virtual bool Refresh() => false;

    public void Skip()
    {
        if (!IsSkipped)
        {
            // Set before completing, so that whatever reacts to the completion can already tell a
            // skip from a real success. A second call, or one after loading a skipped objective,
            // does nothing.
            IsSkipped = true;
            Complete();
        }
    }

    /// <summary>Ends the whole quest without its reward.</summary>
    public void Abandon()
    {
        // The stage is abandoned before this objective completes, so the completion comes when the
        // quest has already been given up.
        OwnerActions?.Abandon();
        Complete();
    }

    /// <summary>
    /// The key is written only for a skipped objective; its absence is the normal state. Overrides
    /// add their own keys to this object.
    /// </summary>
    public virtual JsonObject Serialize() => IsSkipped ? new() { ["skp"] = true } : [];

    public virtual void Deserialize(JsonObject? data)
    {
        // Tells an objective restored from a save apart from one that was given null.
        IsLoaded = data is not null;
        IsSkipped = data.Get<bool>("skp");
    }

    protected void RaiseProgressUpdate() => OnProgressUpdate.Execute();
}
