namespace Zelvan.SDK.Story;

/// <summary>Ends the conversation, whatever else is still active.</summary>
public class EndConversationNode : BaseConversationNode
{
    public EndConversationNode() => AddFlow();

    public override void Do() => Owner.End();
}
