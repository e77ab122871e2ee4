namespace Zelvan.SDK.Story;

/// <summary>Tells the conversation's listeners that it has come this way.</summary>
public class EventNode : BaseConversationNode
{
    public string eventName = "";

    public EventNode() => AddFlow("exit");

    public override void Do()
    {
        Owner.Event(eventName);
        Complete();
    }
}
