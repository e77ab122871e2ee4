/*
 * Stands between a conversation and the player. The static Show methods find the window, which
 * stores the callbacks it is given, then fills and opens itself through Present. Buttons, answers
 * and the back key run those callbacks, which step the conversation on until it calls Show again
 * or Hide. Speak sets the next and skip callbacks and Ask only the answer one, each clearing the
 * rest, so a callback from an earlier line cannot be run by a later one. The callbacks also tell
 * whether a conversation is still going on, which TryClose relies on.
 */
namespace Zelvan.SDK.Story;

/// <summary>Shows the line of a conversation with its speakers, and hands the player's taps back to it.</summary>
public class UIConversation : WindowBase
{
    public Text phraseText = null!;
    public Button skipButton = null!;
    public Button nextButton = null!;
    public bool hideNextOnEnding;
    public GUIList answerList = null!;
    public UIConversationSpawner spawner = null!;
    public ModeSwitcher switcher = null!;

    private Action? nextAction;
    private Action? skipAction;
    private Action<int>? answerAction;

    /// <summary>Whether the window waits for a tap or for an answer.</summary>
    public enum ConversationMode : byte
    {
        Speak,
        Ask,
    }

    public ConversationMode Mode
    {
        get => (ConversationMode)switcher.Mode;
        set
        {
            switcher.ResetMode();
            switcher.Mode = (int)value;
        }
    }

    private static UIConversation Window => GUIManager.Instance.GetWindow<UIConversation>()!;

    public static void Show(
        ConversationPhrase _phrase, ConversationSpeaker[] _speakers, bool _isEnding, Action? _nextAction,
        Action? _skipAction) => Window.Speak(_phrase, _speakers, _isEnding, _nextAction, _skipAction);

    public static void Show(
        ConversationPhrase _phrase, ConversationAnswer[] _answers, ConversationSpeaker[] _speakers,
        Action<int>? _answerAction) => Window.Ask(_phrase, _answers, _speakers, _answerAction);

    /// <summary>
    /// The callbacks go first, because TryClose answers false for as long as one of them is set.
    /// </summary>
    public static void Hide()
    {
        (Window.nextAction, Window.skipAction, Window.answerAction) = (null, null, null);
        Window.Close();
    }

    public void Speak(
        ConversationPhrase _phrase, ConversationSpeaker[] _speakers, bool _isEnding, Action? _nextAction,
        Action? _skipAction)
    {
        (nextAction, skipAction, answerAction) = (_nextAction, _skipAction, null);
        Present(ConversationMode.Speak, _phrase, _speakers, _isEnding);
    }

    public void Ask(
        ConversationPhrase _phrase, ConversationAnswer[] _answers, ConversationSpeaker[] _speakers,
        Action<int>? _answerAction)
    {
        (nextAction, skipAction, answerAction) = (null, null, _answerAction);
        Present(ConversationMode.Ask, _phrase, _speakers, isEnding: false);

        // After the window is up: a list empties itself when it first wakes.
        answerList.Clear();
        foreach (var (index, answer) in _answers.Index())
        {
            // Each answer's handler holds its own index, which comes back through
            // Conversation.Answer and picks the output of that number, so the list must keep the
            // order of the answers.
            answerList.GetItem<UIConversationAnswer>(index).Init(answer, () => Answer(index));
        }
    }

    public void Next() => nextAction.Execute();

    public void Skip() => skipAction.Execute();

    public void Answer(int _index) => answerAction.Execute(_index);

    public void InitSpeakers(ConversationSpeaker[] _speakers) => spawner.Init(_speakers);

    protected override void OnCreated()
    {
        base.OnCreated();
        nextButton.Clicked += Next;
        skipButton.Clicked += Skip;
        GUIManager.OnWindowOpened += MakeWayFor;
        GUIManager.OnWindowClosed += ComeBackAfter;
    }

    /// <summary>
    /// The events are static and outlive the window, so without this they would go on calling a
    /// destroyed one.
    /// </summary>
    protected override void OnDestroyed()
    {
        GUIManager.OnWindowOpened -= MakeWayFor;
        GUIManager.OnWindowClosed -= ComeBackAfter;
        base.OnDestroyed();
    }

    // The back key turns the page; only the end of the conversation closes the window.
    protected override bool TryClose()
    {
        // Read before Next, which may run the conversation to its end, where Hide clears the
        // callbacks and closes the window itself. While a question is open only the answer
        // callback is set, so the back key neither turns the page nor closes the window.
        var isOver = nextAction is null && skipAction is null && answerAction is null;
        Next();
        return isOver;
    }

    /// <summary>
    /// Expects the callbacks to be set already, since they decide which buttons show: a
    /// conversation that cannot be skipped passes no skip action, so its button is hidden. The next
    /// button is also hidden on the ending line if hideNextOnEnding is set.
    /// </summary>
    private void Present(
        ConversationMode mode, ConversationPhrase phrase, ConversationSpeaker[] speakers, bool isEnding)
    {
        skipButton.SceneObject.Active = skipAction is not null;
        nextButton.SceneObject.Active = nextAction is not null && !(hideNextOnEnding && isEnding);
        phraseText.Value = phrase.Text;
        Mode = mode;
        Open();
        OptionalSound.Play(phrase.Sound);
        InitSpeakers(speakers);
    }

    /// <summary>
    /// Only hides the scene object when another window opens. The window still counts as opened and
    /// keeps its callbacks, so the conversation can go on from the same line.
    /// </summary>
    private void MakeWayFor(WindowBase other)
    {
        if (other != this && IsOpened)
        {
            SceneObject.Active = false;
        }
    }

    private void ComeBackAfter(WindowBase other)
    {
        // Comes back only when no more than one window is left in Opened: with 2 there, another
        // one is still up besides this, and it stays hidden.
        if (other != this && IsOpened && Opened.Count < 2)
        {
            SceneObject.Active = true;
        }
    }
}
