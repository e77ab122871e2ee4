namespace Zelvan.SDK.Story;

/// <summary>A scripted talk as a graph; the nodes that wait for the player are stepped by each tap.</summary>
public class Conversation : NodeGraph
{
    private const int NoAnswer = -1;

    public bool isSkippable = true;

    public static event Action<Conversation>? OnGlobalBegin;

    public static event Action<Conversation>? OnGlobalEnd;

    public static event Action<Conversation, string>? OnGlobalEvent;

    public event Action? OnBegin;

    public event Action? OnEnd;

    public event Action<string>? OnEvent;

    /// <summary>Like <see cref="AnswerIndex"/>, it holds for every node that the present step reaches.</summary>
    public bool IsSkip { get; private set; }

    public int AnswerIndex { get; private set; } = NoAnswer;

    public List<BaseConversationNode> ActiveNodes { get; } = [];

    public void Begin()
    {
        if (ActiveNodes.Count > 0)
        {
            ActiveNodes.Clear();
            UIConversation.Hide();
        }

        if (nodes.OfType<BeginConversationNode>().LastOrDefault() is not { } begin)
        {
            End();
            return;
        }

        OnBegin?.Invoke();
        OnGlobalBegin?.Invoke(this);
        (IsSkip, AnswerIndex) = (false, NoAnswer);
        begin.Enter();
    }

    public void End()
    {
        ActiveNodes.ToList().ForEach(node => node.Exit());
        UIConversation.Hide();
        OnEnd?.Invoke();
        OnGlobalEnd?.Invoke(this);
    }

    public void Speak(ConversationPhrase _phrase, ConversationSpeaker[] _speakers, bool _isEnding) =>
        UIConversation.Show(_phrase, _speakers, _isEnding, Next, isSkippable ? Skip : null);

    public void Ask(ConversationPhrase _phrase, ConversationAnswer[] _answers, ConversationSpeaker[] _speakers) =>
        UIConversation.Show(_phrase, _answers, _speakers, Answer);

    public void Event(string _eventName)
    {
        OnEvent?.Invoke(_eventName);
        OnGlobalEvent?.Invoke(this, _eventName);
    }

    public void Answer(int _index)
    {
        AnswerIndex = _index;
        Next();
    }

    public void Skip()
    {
        IsSkip = isSkippable;
        Next();
    }

    public void Next()
    {
        // A node that an earlier one has ended would open the window again, with nothing left to close it.
        foreach (var node in ActiveNodes.ToList().Where(ActiveNodes.Contains))
        {
            node.Do();
        }

        (IsSkip, AnswerIndex) = (false, NoAnswer);
    }
}
