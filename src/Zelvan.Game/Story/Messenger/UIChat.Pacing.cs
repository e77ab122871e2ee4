/*
 * Paces the chat with routines. SendNextMessage reveals the messages of the current part and then
 * offers its answers; choosing one goes through SelectAnswer, which starts SendNextMessage for the
 * next part. PlayByItself runs the same parts without buttons and closes the messenger at the end.
 * Closing the chat stops these routines and clears both lists.
 */
namespace Zelvan.Game.Story;

public partial class UIChat
{
    private const float MessagePause = 1;
    private const float SecondsPerCharacter = 0.05f;
    private const float BlinkDelay = 3;
    private const float BlinkSeconds = 1;
    private const float AutoAnswerPause = 2;
    private const float AutoClosePause = 3;

    private Routine? blinkCoroutine;

    private IEnumerator SendNextMessage(bool needPrinting)
    {
        yield return SendMessages(needPrinting);
        SetAnswers(_currentDialog.Answers);
    }

    private IEnumerator SendMessages(bool needPrinting)
    {
        foreach (var message in _currentDialog.Messages!)
        {
            yield return SendAnimMessage(message, needPrinting);
        }
    }

    private IEnumerator SendAnimMessage(StringLocale tag, bool needPrinting)
    {
        yield return Wait.Seconds(MessagePause);
        var (line, text) = (NewLine(), tag.Get());
        // Hidden until its content is set, so that no blank line shows.
        line.SceneObject.Active = false;
        yield return null;
        if (needPrinting)
        {
            OptionalSound.Play(soundOnPrinting);
            line.Init(PhraseOwner.Animation, Icon);
            yield return null;
            Reveal(line);
            // The dots stay in proportion to the text: 40 characters take 2 s.
            yield return Wait.Seconds(text.Length * SecondsPerCharacter);
            line.SceneObject.Active = false;
        }

        line.Init(text, PhraseOwner.Interlocutor, Icon);

        // Taking the place of the dots in the same frame keeps the lines above from jumping.
        if (!needPrinting)
        {
            yield return null;
        }

        Reveal(line);
        OptionalSound.Play(soundOnPushMessage);
    }

    private void Reveal(MessageItem line)
    {
        line.SceneObject.Active = true;
        UpdatePivot();
    }

    private void SetAnswers(List<StringLocale>? tags)
    {
        anwerBtnList.Clear();
        if (tags is null or [])
        {
            // A part without a choice still has to be recorded and left behind; SelectAnswer does
            // both and goes on to the next part, so such parts follow each other unaided.
            SelectAnswer(0);
            return;
        }

        foreach (var (index, tag) in tags.Index())
        {
            // Each pass has its own index, so each button selects the answer at its own position.
            anwerBtnList.GetItem<UIAnswerItem>(index).Init(() => SelectAnswer(index), tag.Get());
        }

        UpdatePivot();
        this.StartCoroutine(Blink(), ref blinkCoroutine);
    }

    private IEnumerator Blink()
    {
        yield return Wait.Seconds(BlinkDelay);
        while (anwerBtnList.Count > 0)
        {
            // The copy is needed because SelectAnswer can clear the list during the wait, and
            // changing a list while it is enumerated throws.
            foreach (var answer in anwerBtnList.Cast<UIAnswerItem>().ToList())
            {
                answer.SetMode(UIAnswerItem.AnswerMode.Selected);
                yield return Wait.Seconds(BlinkSeconds);
                answer.SetMode(UIAnswerItem.AnswerMode.Standart);
            }
        }

        blinkCoroutine = null;
    }

    private IEnumerator PlayByItself()
    {
        yield return Wait.Seconds(MessagePause);
        // The first part appears without typing dots; later ones have them.
        for (var typing = false; !_currentDialog.IsDialogFinished; typing = true)
        {
            yield return SendMessages(typing);
            yield return Wait.Seconds(AutoAnswerPause);
            // Each answer of the part becomes a line of the player's, while only the first is
            // recorded below.
            _currentDialog.Answers?.ForEach(answer => AddLine(answer, PhraseOwner.Me));
            UpdatePivot();
            _currentDialog.SetAnswer(0);
        }

        yield return null;
        UpdatePivot();
        yield return Wait.Seconds(AutoClosePause);
        // Has to precede closing the window, since OnClose closes the chat and that stops this
        // very routine.
        CompleteDialog();
        _ownwer.Close();
    }
}
