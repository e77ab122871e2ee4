/*
 * Shows the first phrase on entering and another each time Conversation.Next calls Do; the call
 * after the last phrase, or a skip, completes the node.
 */
namespace Zelvan.SDK.Story;

/// <summary>Speaks its phrases, one to a tap.</summary>
public class ConversationNode : SpeakingNode
{
    public ConversationPhrase[] phrases = [];

    private int phraseIndex;
    private bool isNextEnd;

    public ConversationNode() => AddFlow("exit");

    public override void Init()
    {
        if (!Owner.IsSkip)
        {
            isNextEnd = GetPort("exit")!.Connections.Any(port => port.Node is EndConversationNode);
            phraseIndex = 0;
            base.Init();
        }
    }

    public override void Do()
    {
        if (Owner.IsSkip || phraseIndex >= phrases.Length)
        {
            Complete();
            return;
        }

        var phrase = Prepared(phrases[phraseIndex++]);
        // The index has already moved on, so with 2 phrases it equals 2 while the last is shown.
        Owner.Speak(phrase, speakers, isNextEnd && phraseIndex == phrases.Length);
    }
}
