namespace Zelvan.SDK.Story;

/// <summary>A step that plays a conversation and completes when that ends.</summary>
public class TutorialActionConversation : TutorialAction
{
    public new const string Name = "Windows/Conversation";

    public ConversationData conversation = null!;

    protected override void Begin()
    {
        conversation.Graph.OnEnd += Complete;
        conversation.Graph.Begin();
    }

    protected override void End() => conversation.Graph.OnEnd -= Complete;
}
