namespace Zelvan.SDK.Story;

/// <summary>What the nodes that speak have in common.</summary>
public static class ConversationExtensions
{
    /// <summary>Marks those who say a phrase as active, and the others as not.</summary>
    public static void UpdateActivity(this ConversationSpeaker[]? speakers, ConversationPhrase? phrase)
    {
        foreach (var speaker in speakers ?? [])
        {
            if (phrase is not null && speaker.character is { } character)
            {
                speaker.IsActive = phrase.ActiveSpeakers.Contains(character.Entity);
            }
        }
    }

    public static string GetInputValueAsString(this NodePort? port) =>
        Convert.ToString(port?.GetInputValue(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
}
