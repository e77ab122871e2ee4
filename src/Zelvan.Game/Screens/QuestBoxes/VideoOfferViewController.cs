namespace Zelvan.Game.Screens;

/// <summary>Shows a video quest with the number of its videos that have been watched.</summary>
public class VideoOfferViewController : QuestBoxView
{
    public Item reward = new();
    public AdsPlace adsPlace;
    [LocaleTag] public string titleText = "video_quest_title";
    [LocaleTag] public string descriptionText = "video_quest_description";

    private string ActionId => adsPlace.ToString();

    public override void OnUpdateData()
    {
        var pool = AdsZelvan.GetPoolSize(ActionId);
        var watched = pool - AdsZelvan.GetLeftCount(ActionId);
        Show(VideoOfferQuestController.Status(ActionId), Language.Get(titleText, $"{watched}/{pool}"));
    }

    protected override void OnButtonPressed() => VideoOfferQuestController.QuestButtonPressed(ActionId, reward);

    protected override void OnCreated()
    {
        base.OnCreated();
        questBox.SetReward(reward);
        VideoOfferQuestController.onUpdateData += OnUpdateData;

        // The next video is still loading when the last one ends.
        AdsZelvan.OnVideoReady += OnUpdateData;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        VideoOfferQuestController.onUpdateData -= OnUpdateData;
        AdsZelvan.OnVideoReady -= OnUpdateData;
    }
}
