namespace Zelvan.SDK.Story;

/// <summary>A node that shows phrases, filling their placeholders from its numbered data inputs.</summary>
public abstract class SpeakingNode : BaseConversationNode
{
    /// <summary>One element for each placeholder, and so for each input "phraseArgs 0", "phraseArgs 1"...</summary>
    public string[] phraseArgs = [];

    public ConversationSpeaker[] speakers = [];

    public override void Init()
    {
        for (var i = 0; i < phraseArgs.Length; i++)
        {
            phraseArgs[i] = GetPort(DynamicName(nameof(phraseArgs), i)).GetInputValueAsString();
        }
    }

    protected internal override void UpdatePorts() =>
        GenerateDynamicPorts(phraseArgs.Length, typeof(object), NodePort.IO.Input, nameof(phraseArgs));

    protected ConversationPhrase Prepared(ConversationPhrase phrase)
    {
        phrase.SetArgs(phraseArgs);
        speakers.UpdateActivity(phrase);
        return phrase;
    }
}
