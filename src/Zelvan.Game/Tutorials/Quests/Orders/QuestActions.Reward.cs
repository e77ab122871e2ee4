namespace Zelvan.SDK.Tutorials;

public partial class QuestActions
{
    private bool easyModeAllowed;
    private bool easyMode;
    private QuestRewardReciever? _putRewardRef;

    /// <summary>How much of collecting a quest's reward happens without the player.</summary>
    public enum AutoCollectMode
    {
        Manual = 0,
        AutoOpen = 1,
        AutoComplete = 2,
    }

    public bool EasyModeAllowed
    {
        get => easyModeAllowed;
        set
        {
            easyModeAllowed = value;
            easyMode &= value;
        }
    }

    /// <summary>Whether the stage keeps its reward step in place by itself.</summary>
    public bool EasyMode
    {
        get => easyMode;
        set => easyMode = value;
    }

    public QuestRewardReciever? putRewardRef
    {
        get
        {
            if (!_putRewardRef.Exists())
            {
                AutoCollectRefresh();
            }

            return _putRewardRef;
        }
    }

    public AutoCollectMode AutoCollect
    {
        get => putRewardRef?.CollectMode ?? AutoCollectMode.Manual;
        set => putRewardRef?.CollectMode = value;
    }

    /// <summary>
    /// The quest's reward and the objectives' bonuses. No experience stands for the rest of the level.
    /// </summary>
    public List<Item> GetReward()
    {
        var reward = PlayerItems.AddItemsToListWithoutDuplicates<Item>(OwnerQuest?.Reward, []);
        foreach (var item in reward.Where(item => item.id == ItemDatabase.Instance.expId && item.Count <= 0))
        {
            item.Count = Player.Current.ExpNeedToLevel();
        }

        return PlayerItems.AddItemsToListWithoutDuplicates(
            logic.SelectMany(task => task.GetBonusReward() ?? []), reward);
    }

    /// <summary>Moves the reward step to the end, or removes it from a stage without objectives.</summary>
    public void AutoCollectRefresh()
    {
        if (!easyMode || (_putRewardRef = Stages.OfType<QuestRewardReciever>().FirstOrDefault()) is not { } step)
        {
            return;
        }

        Stages.Remove(step);
        if (IsConditionalStage)
        {
            Stages.Add(step);
        }
        else
        {
            step.Destroy();
            _putRewardRef = null;
        }
    }

    /// <summary>Marks where a stage waits for its reward to be collected.</summary>
    public class QuestRewardReciever : TutorialAction
    {
        public AutoCollectMode CollectMode;
    }
}
