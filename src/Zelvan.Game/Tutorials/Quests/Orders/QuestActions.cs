namespace Zelvan.SDK.Tutorials;

/// <summary>A stage of a quest: a list of steps, some of which may be objectives.</summary>
public partial class QuestActions : TutorialBase
{
    public QuestData? OwnerQuest;
    public QuestActionsOrder? Orders;

    /// <summary>The objectives; each is also one of the steps.</summary>
    public QuestLogic[] logic = [];

    /// <summary>The level that the objectives are made for; 0 for the player's.</summary>
    public int LevelFixed;
    public bool Skip;
    public QuestWindowStatus WindowStatus;

    /// <summary>Carries the quest's name and the stage's index.</summary>
    public static event Action<string, int>? OnGlobalQuestActionBegin;

    public static event Action<string, int>? OnGlobalQuestActionEnd;

    /// <summary>Whether a quest's window is forced to show or to hide.</summary>
    public enum QuestWindowStatus : byte
    {
        Normal = 0,
        ForcedVisible = 1,
        ForcedHidden = 2,
    }

    public QuestLogic[] AllObjectives => logic;

    public QuestLogic[] GetTasks => logic;

    public bool IsConditionalStage => logic.Length > 0;

    /// <summary>The stage's place in its order; -1 without one.</summary>
    internal int Index => Orders?.Acts.IndexOf(this) ?? -1;

    private string QuestName => OwnerQuest?.Name ?? "";

    /// <summary>Whether a scene that holds the quest lists back is playing.</summary>
    public static bool IsCutsceneActive() =>
        GameCamera.IsRestricted(GameCamera.Restrictions.Clicks) && Active.FirstOrDefault() switch
        {
            null => false,
            QuestActions stage => !stage.IsConditionalStage && stage.IsWeak,
            var tutorial => !tutorial.IsWeak,
        };

    public List<Objective> GetObjectives() => [.. logic.Select(task => task.GetObjectivesInfo()).OfType<Objective>()];

    public bool IsComplete() => GetObjectives().TrueForAll(objective => objective.IsComplete);

    public void Show()
    {
        if ((Stage as QuestLogic ?? Array.Find(logic, task => task.IsPlaying)) is { } shown)
        {
            shown.Show();
        }
        else
        {
            Log.Warning("No targets or logic. Can't say what to show");
        }
    }

    public override string ToString() =>
        Index < 0 ? $"{QuestName} STG[?]" : FormattableString.Invariant($"{QuestName} STG[{Index}]");

    /// <summary>Ends the quest without its reward.</summary>
    internal void Abandon()
    {
        if (Orders is { Active: not null } order)
        {
            order.IsComplete = true;
            order.Stop();
        }

        Stop();
    }

    protected override void OnBegin()
    {
        OnGlobalQuestActionBegin.Execute(QuestName, Index);
        base.OnBegin();
    }

    protected override void OnStop()
    {
        OnGlobalQuestActionEnd.Execute(QuestName, Index);
        FloatingGUI.ClearVisible(this);
        base.OnStop();
    }
}
