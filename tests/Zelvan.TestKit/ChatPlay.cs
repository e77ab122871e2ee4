using static Zelvan.TestKit.Shorthand;

namespace Zelvan.TestKit;

/// <summary>What a player does in the messenger, by clicks.</summary>
public static class ChatPlay
{
    public static Dialog Opened(string name) =>
        DialogsDatabase.Instance[name]!.Character.FindDialog(DialogsDatabase.Instance[name]!)!;

    public static List<UIAnswerItem> Answers => [.. Window<UIMessenger>().chat.anwerBtnList.Cast<UIAnswerItem>()];

    public static List<MessageItem> Lines => Window<UIMessenger>().chat.GetAllInChildren<MessageItem>();

    public static IEnumerable<string> Said(UIChat.PhraseOwner owner) => Lines
        .Where(line => line.modes.Mode == (int)owner)
        .Select(line => (owner == UIChat.PhraseOwner.Me ? line.myMessageText : line.messageText).Value);

    /// <summary>Level 2, with Granny Vera's first dialog waiting.</summary>
    public static TestGame WithFirstDialog()
    {
        var game = TestGame.InMenuAfter(2);
        game.FrameTime = 1 / 20f;
        return game;
    }

    public static void OpenChat(this TestGame game, string contact = "Granny Vera")
    {
        game.Click(UIPhoneBtn.Instance.btn);
        game.Click("Messages");
        game.Click(contact);
    }

    public static void Answer(this TestGame game, int index)
    {
        game.WaitUntil(() => Answers.Count > 0);
        game.Click(Answers[index]);
    }

    public static void CollectReward(this TestGame game)
    {
        game.WaitUntil(IsOpen<UIRewardWindow>);
        game.Click(Window<UIRewardWindow>().collectButton);
    }
}
