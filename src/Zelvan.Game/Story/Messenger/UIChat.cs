namespace Zelvan.Game.Story;

/// <summary>The chat with a character: replays its history at once, then goes on message by message.</summary>
public partial class UIChat : Component
{
    public Image avatar = null!;
    public Text ContactName = null!;
    public GUIList dialogList = null!;
    public GUIList anwerBtnList = null!;
    public UIRect scroll = null!;

    /// <summary>Stretched over <see cref="scroll"/>, so that its pivot decides which end of it is seen.</summary>
    public UIRect content = null!;

    public ModeSwitcher modes = null!;
    public string soundOnPrinting = "";
    public string soundOnPushMessage = "";
    public Vector2 pivot = new(0.5f, 0);

    private UIMessenger _ownwer = null!;
    private Dialog _currentDialog = null!;

    /// <summary>The kinds of line.</summary>
    public enum PhraseOwner
    {
        Me,
        Interlocutor,
        Animation,
        Separator,
    }

    /// <summary>The modes of the panel.</summary>
    public enum ChatMode
    {
        InProgress,
        Complete,
        Automatic,
    }

    private Sprite? Icon => _ownwer.CurrentCharapter?.Icon;

    public void Init(UIMessenger owner) => _ownwer = owner;

    public void Open(bool autoDialog)
    {
        if (_ownwer.CurrentCharapter is not { } character)
        {
            return;
        }

        // A tutorial may open a chat over one that is showing.
        Close();
        avatar.Sprite = character.Icon;
        ContactName.Value = character.NameTag.Get();
        if (character.DialogHistory.Count == 0)
        {
            SetMode(ChatMode.Complete);
            return;
        }

        FillToLastDialog(character);
        SetMode(autoDialog ? ChatMode.Automatic : _currentDialog.IsComplete ? ChatMode.Complete : ChatMode.InProgress);
        UpdatePivot();
        if (autoDialog)
        {
            StartRoutine(PlayByItself());
        }
        else if (!_currentDialog.IsDialogFinished)
        {
            StartRoutine(SendNextMessage(needPrinting: false));
        }
    }

    public void Close()
    {
        StopAllRoutines();
        blinkCoroutine = null;
        dialogList.Clear();
        anwerBtnList.Clear();
    }

    public void SelectAnswer(int anwerNum)
    {
        if (!_currentDialog.IsEmptyAnswers)
        {
            AddLine(_currentDialog.Answers![anwerNum], PhraseOwner.Me);
        }

        _currentDialog.SetAnswer(anwerNum);
        _ownwer.WasPushAnswer();
        anwerBtnList.Clear();
        if (_currentDialog.IsDialogFinished)
        {
            CompleteDialog();
        }
        else if (_ownwer.CurrentCharapter is not null)
        {
            StartRoutine(SendNextMessage(needPrinting: true));
        }

        UpdatePivot();
    }

    public void CompleteDialog()
    {
        if (!_currentDialog.IsComplete)
        {
            _currentDialog.IsComplete = true;
        }

        SetMode(ChatMode.Complete);
    }

    private void FillToLastDialog(CharacterEntities character)
    {
        var hasReplayed = false;

        // Completing a dialog may open the next one, which then belongs to the replay too.
        for (var i = 0; i < character.DialogHistory.Count; i++)
        {
            _currentDialog = character.DialogHistory[i];
            _currentDialog.ToStartPart();
            for (; _currentDialog is { IsDialogFinished: false, IsAnswerSet: true }; hasReplayed = true)
            {
                ReplayPart();
            }

            if (!_currentDialog.IsDialogFinished)
            {
                if (hasReplayed)
                {
                    NewLine().Init(PhraseOwner.Separator);
                }

                return;
            }

            CompleteDialog();
        }
    }

    private void ReplayPart()
    {
        _currentDialog.Messages!.ForEach(message => AddLine(message, PhraseOwner.Interlocutor));
        if (_currentDialog.IsEmptyAnswers)
        {
            // Answers are filed by position, so a part without a choice needs its record too.
            _currentDialog.SetAnswer(0);
            return;
        }

        if (_currentDialog.SelectedAnswer is { } answer)
        {
            AddLine(answer, PhraseOwner.Me);
        }

        _currentDialog.NextPart();
    }

    private MessageItem NewLine() => dialogList.GetItem<MessageItem>(null, true)!;

    private void AddLine(StringLocale text, PhraseOwner owner) => NewLine().Init(text.Get(), owner, Icon);

    private void SetMode(ChatMode mode) => modes.Mode = (int)mode;

    // A short chat starts at the top; a long one keeps its newest line in view.
    private void UpdatePivot()
    {
        Layout.Flush();
        content.Pivot = pivot = pivot with { Y = content.Height > scroll.Height ? 0 : 1 };
        content.AnchoredPosition = Vector2.Zero;
    }
}
