/*
 * Waits for nothing: Conversation.Begin enters it, and Do passes straight on through "exit".
 */
namespace Zelvan.SDK.Story;

/// <summary>Where a conversation starts.</summary>
public class BeginConversationNode : BaseConversationNode
{
    public BeginConversationNode() => AddPort("exit", NodePort.IO.Output, typeof(ConversationPort));

    public override void Do() => Complete();
}
