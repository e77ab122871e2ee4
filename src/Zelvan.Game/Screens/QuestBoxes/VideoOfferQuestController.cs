namespace Zelvan.Game.Screens;

/// <summary>The quest that pays a reward for each video of a place, as long as that place has views left.</summary>
public static class VideoOfferQuestController
{
    public static Action? onUpdateData;

    public static QuestBoxMode Status(string actionId) =>
        AdsZelvan.instance is not null && AdsZelvan.GetLeftCount(actionId) <= 0 ? QuestBoxMode.Finish
        : AdsZelvan.RewardVideoReady(actionId) ? QuestBoxMode.Ready
        : QuestBoxMode.NotReady;

    public static void QuestButtonPressed(string actionId, Item reward)
    {
        if (Status(actionId) == QuestBoxMode.Ready)
        {
            AdsZelvan.ShowRewardVideo(OnComplete, actionId);
        }

        onUpdateData.Execute();

        void OnComplete(bool watched)
        {
            if (watched)
            {
                GiveReward(reward);
            }

            onUpdateData.Execute();
        }
    }

    public static void GiveReward(Item reward) => PlayerItems.Current.AddItem(reward, null, ProcessMethod.Reject);
}
