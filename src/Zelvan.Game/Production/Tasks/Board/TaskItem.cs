using SourceView = Zelvan.SDK.Defaults.ItemPrefab;

namespace Zelvan.Game.Production;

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
        Ask(quest.Tasks.Select(task => task.Item).ToList());
        Pay(quest.Rewards.OfType<QuestReward>().Where(reward => reward.Visibility != QuestRewardVisibility.Hidden)
            .Select(reward => reward.Item).ToList());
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

    // A request follows what is owned and offers its source while it is short; a tap on it explains the item.
    private void Ask(List<Item> asked)
    {
        requests.Clear(asked.Count, true);
        for (var i = 0; i < asked.Count; i++)
        {
            var view = requests.GetItem<SourceView>(i);
            view.Init(asked[i], showWithOwnedCount: true);
            view.OnTapCustom -= Explain;
            view.OnTapCustom += Explain;
        }
    }

    private void Pay(List<Item> rewarded)
    {
        rewards.Clear(rewarded.Count, true);
        for (var i = 0; i < rewarded.Count; i++)
        {
            rewards.GetItem<ItemPrefab>(i).Init(rewarded[i]);
        }
    }

    private static void Explain(SourceView view)
    {
        if (view.Entry is ItemData { IsCurrency: false } item)
        {
            GUIManager.Instance.GetWindow<UIItemHint>()?.Init(item, view.Transform);
        }
    }
}
