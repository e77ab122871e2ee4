namespace Zelvan.Game;

/// <summary>One task on the board: who asks, the items asked for with what is owned, and the rewards.</summary>
public class TaskItem : GUIItem
{
    [LocaleTag] public const string AnonymousKey = "task_from_village";

    public Text giver = null!;
    public GUIList requests = null!;
    public GUIList rewards = null!;
    public Button handIn = null!;
    public Button reject = null!;
    public Button giveBack = null!;
    public ModeSwitcher readiness = null!;

    /// <summary>Whether the task can be handed in from what is owned.</summary>
    public enum Readiness
    {
        Waiting,
        Ready,
    }

    public void Init(UITaskBoard board, QuestInfo quest)
    {
        giver.Value = Language.Get(TaskGivers.NameKey(quest.questGiver) ?? AnonymousKey);
        Fill(requests, quest.Tasks.Select(task => task.Item), owned: true);
        Fill(rewards, quest.Rewards.OfType<QuestReward>().Where(reward => reward.Visibility != QuestRewardVisibility.Hidden)
            .Select(reward => reward.Item), owned: false);
        readiness.Mode = (int)(quest.Ready ? Readiness.Ready : Readiness.Waiting);
        reject.SceneObject.Active = quest.IsSkipable;
        Bind(handIn, () => board.HandIn(quest, handIn.SceneObject));
        Bind(reject, () => board.Reject(quest));
        Bind(giveBack, () => board.GiveBack(quest));
        Init();
    }

    public override void Deinit()
    {
        handIn.RemoveListeners();
        reject.RemoveListeners();
        giveBack.RemoveListeners();
        base.Deinit();
    }

    private static void Bind(Button button, Action action)
    {
        button.RemoveListeners();
        button.Clicked += action;
    }

    private static void Fill(GUIList list, IEnumerable<Item> items, bool owned)
    {
        var shown = items.ToList();
        list.Clear(shown.Count, true);
        for (var i = 0; i < shown.Count; i++)
        {
            list.GetItem<ItemPrefab>(i).Init(shown[i], showWithOwnedCount: owned);
        }
    }
}
