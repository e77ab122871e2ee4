/*
 * Reads waiting chats to their reward, and clicks through conversations while keeping their lines
 * in Heard.
 */
namespace Zelvan.Endurance.Tests;

internal sealed partial class ScriptedPlayer
{
    private int answersGiven;

    /// <summary>Every line of the conversations that has been on screen.</summary>
    public List<string> Heard { get; } = [];

    private static bool HasMail => CharacterEntities.CharacterWithNewOpenDialog is not null;

    private void ReadMessages()
    {
        // Ends only when no character has a new dialog, so Chat has to play each one out.
        while (CharacterEntities.CharacterWithNewOpenDialog is { } writer)
        {
            game.OpenChat(writer.NameTag.Get());
            Chat();
            Settle();
        }
    }

    private void Chat()
    {
        while (true)
        {
            game.WaitUntil(() => Front is UIRewardWindow || ChatPlay.Answers.Count > 0);
            if (Front is UIRewardWindow)
            {
                game.CollectReward();
                return;
            }

            // The count runs on across chats, so choices vary: a count of 4 with three answers
            // picks index 1.
            game.Answer(answersGiven++ % ChatPlay.Answers.Count);
        }
    }

    private void Listen(UIConversation conversation)
    {
        // Noted before the click, which may change the phrase.
        Heard.Add(conversation.phraseText.Value);
        game.Click(conversation.answerList.GetAllInChildren<Button>().Find(game.CanClick) ?? conversation.nextButton);
    }
}
