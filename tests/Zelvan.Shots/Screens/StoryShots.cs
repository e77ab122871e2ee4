namespace Zelvan.Shots;

/// <summary>The phone, the messenger and the conversations.</summary>
public sealed class StoryShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("phone", () => TestGame.InMenuAfter(2), _ => WindowBase.Open<UIPhone>()),
        new("contacts", () => TestGame.InMenuAfter(14), _ => WindowBase.Open<UIMessenger>()),
        new("chat", () => TestGame.InMenuAfter(2), game =>
        {
            OpenChat(game);
            game.Click(AwaitAnswer(game));
            AwaitAnswer(game);
        }),
        new("chat-typing", () => TestGame.InMenuAfter(2), game =>
        {
            OpenChat(game);
            game.Click(AwaitAnswer(game));
            game.Wait(1);
        }),
        new("chat-end", () => TestGame.InMenuAfter(2), game =>
        {
            OpenChat(game);
            game.Click(AwaitAnswer(game));
            game.Click(AwaitAnswer(game));
            AwaitAnswer(game);
        }) { Settle = 2 },
        new("conversation", () => TestGame.InMenuAfter(13), _ => Talk("meeting", taps: 1)),
        new("conversation-question", () => TestGame.InMenuAfter(13), _ => Talk("meeting", taps: 4)),
        new("conversation-note", () => TestGame.InMenuAfter(13), _ => Talk("voyage", taps: 4)),
    ];

    private static void OpenChat(TestGame game)
    {
        Window<UIMessenger>().Open(CharacterEntities.AllOpenCharacters[0], autoDialog: false);
        game.Step();
    }

    private static UIAnswerItem AwaitAnswer(TestGame game)
    {
        game.WaitUntil(() => SceneTree.Find<UIAnswerItem>() is not null, 20);
        return SceneTree.Find<UIAnswerItem>()!;
    }

    private static void Talk(string name, int taps)
    {
        var graph = ConversationDatabase.Instance[name]!.Graph;
        graph.Begin();
        for (var i = 0; i < taps; i++)
        {
            graph.Next();
        }
    }
}
