/*
 * Binds one answer and its action to a button, from Init until Deinit. Init fills in the text,
 * mode and price list and routes clicks to TryAnswer, which runs the action at once or passes it
 * to the payment as a callback.
 */
namespace Zelvan.SDK.Story;

/// <summary>The button of an answer in a conversation; one with a price counts only once that is paid.</summary>
public class UIConversationAnswer : GUIItem
{
    public Button answerButton = null!;
    public Text answerText = null!;
    public GUIList answerPrice = null!;
    public ModeSwitcher switcher = null!;

    private ConversationAnswer? answer;
    private Action? answerAction;

    /// <summary>Whether the answer has a price.</summary>
    public enum AnswerMode : byte
    {
        Free,
        Paid,
    }

    public AnswerMode Mode
    {
        get => (AnswerMode)switcher.Mode;
        set => switcher.Mode = (int)value;
    }

    public void Init(ConversationAnswer _answer, Action _answerAction)
    {
        Init();
        (answer, answerAction) = (_answer, _answerAction);
        answerText.Value = _answer.Text;
        Mode = _answer.IsFree ? AnswerMode.Free : AnswerMode.Paid;
        // Empties the list first, so that no items of a previous answer remain beside the new
        // price.
        answerPrice.Clear();
        foreach (var (place, item) in _answer.Price.Index())
        {
            answerPrice.GetItem<Zelvan.SDK.Defaults.ItemPrefab>(place).Init(item, false);
        }

        // Init can run again on the same button; without this, one click would call TryAnswer
        // twice.
        answerButton.RemoveListeners();
        answerButton.Clicked += TryAnswer;
    }

    public override void Deinit()
    {
        (answer, answerAction) = (null, null);
        answerPrice.Clear();
        answerButton.RemoveListeners();
        base.Deinit();
    }

    public void TryAnswer()
    {
        if (answer is { IsFree: false })
        {
            // The lambda reads answerAction when the payment calls back, not when the button is
            // clicked.
            Payment.Pay(answer.Price, () => answerAction.Execute());
        }
        else
        {
            answerAction.Execute();
        }
    }
}
