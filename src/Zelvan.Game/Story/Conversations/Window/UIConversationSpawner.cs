namespace Zelvan.SDK.Story;

/// <summary>Puts the speakers of a line at their places.</summary>
public class UIConversationSpawner : Component
{
    public Container[] containers = [];

    private Dictionary<string, Container>? cashedContainers;

    public virtual void Init(ConversationSpeaker[] _speakers)
    {
        Array.ForEach(containers, container => container.list.Clear());
        Array.ForEach(_speakers, Spawn);
    }

    public virtual void Spawn(ConversationSpeaker _speaker)
    {
        var container = (cashedContainers ??= containers.ToDictionary(each => each.position))[_speaker.position];
        container.list.GetItem<UIConversationSpeaker>(null, true)!.Init(_speaker, container.reverted);
    }

    /// <summary>One of the places, with the list of those who stand there.</summary>
    public class Container
    {
        [ConversationSpeakerPosition]
        public string position = "";

        public GUIList list = null!;

        /// <summary>Figures here face the other way.</summary>
        public bool reverted;
    }
}
