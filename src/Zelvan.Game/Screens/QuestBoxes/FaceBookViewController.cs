/*
 * Draws the social quest from the controller's stage and status, and passes a button press back to
 * it together with the reward. It redraws when the controller raises onUpdateData, when friends
 * load and when a login ends, besides the base class's redraws on enabling and on a language
 * change.
 */
using static System.FormattableString;

namespace Zelvan.Game.Screens;

/// <summary>Shows the social quest's stage, with the number of its step.</summary>
public class FaceBookViewController : QuestBoxView
{
    /// <summary>
    /// Only fills in the text; the controller's FriendsNeeded decides the step, so the two must
    /// change together.
    /// </summary>
    public int needFriends = 10;
    public Item reward = new();
    [LocaleTag] public string titleText = "facebook_quest_title";
    [LocaleTag] public string[] descriptionText = ["facebook_quest_stage1", "facebook_quest_stage2", "facebook_quest_stage3"];

    public int NeedFriends => needFriends;

    public override void OnUpdateData()
    {
        var stage = FaceBookQuestController.QuestStage;
        // Stage 3 has no description of its own: Min(3, 2) keeps the last one, while the title
        // still receives 3 as its stage.
        var index = Math.Min(stage, descriptionText.Length - 1);
        var description = Language.Get(descriptionText[index], Invariant($"{needFriends}"));
        var title = Language.Get(titleText, description, Invariant($"{stage}"), Invariant($"{descriptionText.Length}"));
        Show(FaceBookQuestController.Status, title);
    }

    protected override void OnButtonPressed() => FaceBookQuestController.FBButtonPressed(reward);

    protected override void OnCreated()
    {
        base.OnCreated();
        OnUpdateData();
        FaceBookQuestController.onUpdateData += OnUpdateData;
        SocialManager.OnFriendsLoaded += Redraw;
        SocialWrapper.OnLogin += Redraw;
        questBox.SetReward(reward);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        FaceBookQuestController.onUpdateData -= OnUpdateData;
        SocialManager.OnFriendsLoaded -= Redraw;
        SocialWrapper.OnLogin -= Redraw;
    }

    /// <summary>
    /// Two overloads match the two events' signatures; the arguments are not needed.
    /// </summary>
    private void Redraw(List<SocialManager.SocialData> friends) => OnUpdateData();

    private void Redraw(SocialWrapper wrapper, bool success) => OnUpdateData();
}
