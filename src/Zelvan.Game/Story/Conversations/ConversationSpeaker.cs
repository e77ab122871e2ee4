namespace Zelvan.SDK.Story;

/// <summary>A character standing at one of the places of a conversation.</summary>
public class ConversationSpeaker
{
    [ConversationSpeakerPosition]
    public string position = "";

    public CharacterPrefabs.DisplayCharacter? character = new();

    /// <summary>Whether this speaker says the current line.</summary>
    public bool IsActive { get; set; }
}
