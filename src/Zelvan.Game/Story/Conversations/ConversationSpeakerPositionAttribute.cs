namespace Zelvan.SDK.Story;

/// <summary>Marks a text that holds one of the <see cref="ConversationDatabase.Positions"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConversationSpeakerPositionAttribute : Attribute;
