namespace Zelvan.Game.Production;

/// <summary>The village's task board: every active task with what it asks for and pays, to hand in or give back.</summary>
public class UITaskBoard : WindowBase
{
    public GUIList tasks = null!;
    public SceneObject empty = null!;
    public string handInSound = "";

    public static void OpenBoard() => Open<UITaskBoard>();

    public void Refresh()
    {
        var active = Tasks.Current?.ActiveQuests ?? [];
        tasks.Clear(active.Count, true);
        for (var i = 0; i < active.Count; i++)
        {
            tasks.GetItem<TaskItem>(i).Init(this, active[i]);
        }

        empty.Active = active.Count == 0;
    }

    /// <summary>Takes the task's items and pays its rewards, or lets the payment flow offer the rest.</summary>
    public void HandIn(QuestInfo quest, SceneObject source) => _QuestHelper.TryExchangeItems(
        quest,
        () =>
        {
            Tasks.Current?.QuestComplete(quest);
            OptionalSound.Play(handInSound);
        },
        null,
        source,
        ProcessMethod.Reject,
        () => NotHandedIn(quest));

    public void Reject(QuestInfo quest) => Tasks.Current?.QuestReject(quest);

    public void GiveBack(QuestInfo quest) => Tasks.Current?.QuestCancel(quest);

    protected override void OnOpen()
    {
        base.OnOpen();
        Tasks.OnGlobalUpdate += OnTasksChanged;
        Refresh();
    }

    protected override void OnClose()
    {
        Tasks.OnGlobalUpdate -= OnTasksChanged;
        base.OnClose();
    }

    private void OnTasksChanged(Tasks changed) => Refresh();

    // The rewards may want a larger storage; an offer for what is short closed the board, which comes back when the
    // player turns it down and nothing else has opened instead.
    private void NotHandedIn(QuestInfo quest)
    {
        PlayerItems.Current?.StorageRequestUpgrade([.. _QuestHelper.ToItems(quest.Rewards)]);
        if (!GUIManager.Instance.AnyWindowsOpened())
        {
            Open();
        }
    }
}
