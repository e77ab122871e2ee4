namespace Zelvan.SDK.Tutorials;

/// <summary>The stages of a quest: a template in its data, and a copy of it while the quest runs.</summary>
public partial class QuestActionsOrder : Component
{
    public QuestData OwnerQuest = null!;
    public List<QuestActions> Acts = [];

    /// <summary>Claimed or abandoned, so that its end pays nothing.</summary>
    public bool IsComplete;

    private int stage;
    private bool isStarted;

    public static event Action<QuestActionsOrder>? OnQuestBegin;

    public static event Action<QuestActionsOrder>? OnQuestComplete;

    /// <summary>Carries the order's name, the stage's index and the stage's name.</summary>
    public static event Action<string, int, string>? onGlobalActionBegin;

    public static event Action<string, int, string>? onGlobalActionEnd;

    public event Action<QuestActions>? OnStartEvent;

    public event Action? OnStopEvent;

    public QuestActions? Active { get; private set; }

    public bool IsLoaded { get; private set; }

    /// <summary>Makes a running instance of this template.</summary>
    public QuestActionsOrder Instantiate()
    {
        var instance = this.Copy();
        instance.Name = OwnerQuest.Name;
        var logics = Acts.SelectMany(act => act.logic).Zip(instance.Acts.SelectMany(act => act.logic));
        foreach (var (template, copy) in logics.Reverse())
        {
            copy.InitObjectives(true);
            template.CopyObjectiveTo(copy);
        }

        return instance;
    }

    public void Begin()
    {
        if (Active is not null)
        {
            return;
        }

        while (Acts.ElementAtOrDefault(stage) is { Skip: true })
        {
            stage++;
        }

        if (Acts.ElementAtOrDefault(stage) is not { } next)
        {
            Stop();
            return;
        }

        // Before anything runs: the first steps may end the stage at once.
        Active = next;
        next.Orders = this;
        if (!isStarted)
        {
            isStarted = true;
            OnQuestBegin.Execute(this);
        }

        onGlobalActionBegin.Execute(Name, stage, next.Name);
        next.OnStopEvent += OnStageEnd;
        next.Begin();
        OnStartEvent.Execute(next);
    }

    public void Stop()
    {
        IsLoaded = false;
        stage = 0;
        if (Active is { } running)
        {
            running.OnStopEvent -= OnStageEnd;
            running.Stop();
        }

        onGlobalActionEnd.Execute(Name, 0, Active?.Name ?? "");
        Active = null;
        OnStopEvent.Execute();
        OnQuestComplete.Execute(this);
    }

    /// <summary>Stops without telling the manager, so that nothing is paid or recorded.</summary>
    public void Destroy()
    {
        OnStopEvent = null;
        Stop();
        SceneObject.Destroy();
    }

    internal QuestActionsOrder OwnedBy(QuestData quest)
    {
        OwnerQuest = quest;
        foreach (var act in Acts)
        {
            act.OwnerQuest = quest;
            act.Orders = this;
            act.RefreshLinks();
        }

        return this;
    }

    private void OnStageEnd(ITutorialStageController ended)
    {
        ended.OnStopEvent -= OnStageEnd;
        onGlobalActionEnd.Execute(Name, stage, Active?.Name ?? "");
        Active = null;
        stage++;
        Begin();
    }
}
