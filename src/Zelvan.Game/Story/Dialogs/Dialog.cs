/*
 * Steps through the parts of a DialogData with a cursor, while selectedAnswers holds the chosen
 * answer index of each part from the first on. SetAnswer writes at the cursor and advances it; the
 * To methods move the cursor without touching the answers. Finishing the parts does not complete
 * the dialog: IsComplete is set separately, and its setter has side effects. Only the answers and
 * flags are saved, so a loaded dialog starts at part 0.
 */
namespace Zelvan.Game.Story;

/// <summary>A dialog in a character's history: the answers given so far, and a cursor over its parts.</summary>
public class Dialog
{
    /// <summary>
    /// As an index it lies outside any list, so SelectedAnswer gives null for such a part.
    /// </summary>
    private const int NoAnswer = -1;

    private readonly List<int> selectedAnswers;
    private bool _isComplete;
    private int _currentPartNum;

    public Dialog(DialogData data, bool isOpen, bool isComplete)
    {
        (Data, IsOpen, _isComplete) = (data, isOpen, isComplete);
        selectedAnswers = new(data.Dialogs.Count);
    }

    /// <param name="_data">A saved dialog for which <see cref="DataOf"/> finds a definition.</param>
    public Dialog(JsonObject _data)
        : this(DataOf(_data)!, _data.Get<bool>("o"), _data.Get<bool>("c"))
    {
        var answers = _data.Get<JsonArray>("sa") ?? [];
        selectedAnswers.AddRange(answers.Select(saved => (saved as JsonObject).Get<int>("s")));
        // Makes every part of a complete dialog count as recorded: with 3 parts and 1 saved
        // answer, two NoAnswer entries are added.
        while (_isComplete && selectedAnswers.Count < PartCount)
        {
            selectedAnswers.Add(NoAnswer);
        }
    }

    public static event Action<Dialog>? OnDialogComplete;

    public DialogData Data { get; }

    public bool IsOpen { get; }

    /// <summary>Setting it reports the dialog and hands out its reward, every time.</summary>
    public bool IsComplete
    {
        get => _isComplete;
        set
        {
            _isComplete = value;
            Statistics.SetEvent(StatEvent.EVENT, Data.Name);
            if (Data.Reward is { Length: > 0 } reward)
            {
                DialogManager.Current.RewardShortly(reward);
            }

            OnDialogComplete.Execute(this);
        }
    }

    public bool IsDialogFinished => _currentPartNum >= PartCount;

    public DialogData.DialogPart? CurrentPart => Data.Dialogs.ElementAtOrDefault(_currentPartNum);

    public List<StringLocale>? Messages => CurrentPart?.dialogTags;

    public List<StringLocale>? Answers => CurrentPart?.answerTags;

    public bool IsEmptyAnswers => Answers is null or [];

    /// <summary>
    /// A part that offers no answers counts as set, since there is nothing to choose.
    /// </summary>
    public bool IsAnswerSet => IsRecorded || IsEmptyAnswers;

    public StringLocale? SelectedAnswer =>
        IsRecorded ? Answers?.ElementAtOrDefault(selectedAnswers[_currentPartNum]) : null;

    private int PartCount => Data.Dialogs.Count;

    private bool IsRecorded => _currentPartNum < selectedAnswers.Count;

    public static DialogData? DataOf(JsonObject saved) => DialogsDatabase.Instance[saved.Get<int>("id")];

    public void ToStartPart() => _currentPartNum = 0;

    /// <summary>
    /// Goes to the first part without an answer, or to the last part if all have one: with 3 parts,
    /// 1 answer gives index 1 and 3 answers give index 2.
    /// </summary>
    public void ToLastPart() => _currentPartNum = Math.Min(selectedAnswers.Count, PartCount - 1);

    public void NextPart() => _currentPartNum++;

    /// <summary>Records the answer to the current part and moves on.</summary>
    public void SetAnswer(int anwerNum)
    {
        if (IsDialogFinished)
        {
            return;
        }

        // A recorded part has its answer replaced. Otherwise Add puts the answer at the cursor's
        // index only if the cursor equals the number of answers, so parts must be recorded in
        // order.
        if (IsRecorded)
        {
            selectedAnswers[_currentPartNum] = anwerNum;
        }
        else
        {
            selectedAnswers.Add(anwerNum);
        }

        NextPart();
    }

    /// <summary>
    /// Reads the field for "c", and the constructors write it directly, so saving and loading hand
    /// out no reward.
    /// </summary>
    public JsonObject Serialize() => new()
    {
        ["id"] = Data.ID,
        ["o"] = IsOpen,
        ["c"] = _isComplete,
        ["sa"] = selectedAnswers.Select(answer => new JsonObject { ["s"] = answer }).ToJsonArray(),
    };
}
