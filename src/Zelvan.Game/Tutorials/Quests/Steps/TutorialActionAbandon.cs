namespace Zelvan.SDK.Tutorials;

/// <summary>Ends the quest that it stands in, without the reward.</summary>
public class TutorialActionAbandon : TutorialAction
{
    public new const string Name = "Quests/Abandon";

    protected override void Begin()
    {
        (Root as QuestActions)?.Abandon();
        Complete();
    }
}
