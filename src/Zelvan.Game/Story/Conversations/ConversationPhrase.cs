namespace Zelvan.SDK.Story;

/// <summary>One line of a conversation and who says it.</summary>
public class ConversationPhrase
{
    public StringLocale text = new();
    public string sound = "";
    public EntityData?[] activeSpeakers = [];

    private string[] args = [];

    public string Text => text.Get(args);

    public string Sound => sound;

    public EntityData?[] ActiveSpeakers => activeSpeakers;

    public void SetArgs(string[] _args) => args = _args;
}
