namespace Zelvan.SDK.Story;

/// <summary>The database entry of a conversation.</summary>
public class ConversationData : DatabaseEntry
{
    public Conversation graph = null!;

    public Conversation Graph => graph;
}
