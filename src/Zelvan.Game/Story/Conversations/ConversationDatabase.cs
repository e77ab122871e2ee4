namespace Zelvan.SDK.Story;

/// <summary>Every scripted conversation.</summary>
public class ConversationDatabase : Database<ConversationDatabase, ConversationData>
{
    public string conversationsPath = "";

    /// <summary>The places where speakers can stand.</summary>
    public string[] positions = ["Left", "Right"];

    public string ConversationPath => conversationsPath;

    public string[] Positions => positions;
}
