namespace Zelvan.SDK.Story;

/// <summary>The value type of the ports that carry a conversation's flow rather than data.</summary>
public sealed class ConversationPort;
