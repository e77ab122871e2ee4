/*
 * Plays the game's real chats and conversations through the interface, as a player would, and
 * checks their order, texts, prices and what a restart keeps. Tests start from a menu after a
 * given number of levels, and those about a due conversation bring it up through ReachLevel or
 * AwaitConversation before clicking in its window. Expected lines are matched by fragments of the
 * shown text, so rewording the story can break these tests. QuitAndReturn stands between two
 * visits where saved state matters.
 */
using static Zelvan.TestKit.ChatPlay;

namespace Zelvan.Scenes.Tests;

public class StoryTests
{
    private static UIConversation Window => Window<UIConversation>();

    [Fact]
    public void EveryDialogOpensAlongTheLineAndCanBeReadToItsReward()
    {
        using var game = TestGame.InMenuAfter(24);
        game.FrameTime = 0.1f;
        foreach (var data in DialogsDatabase.Instance.Entries)
        {
            GUIManager.Instance.CloseAllWindows(_forced: true);
            Window<UIMessenger>().Open(data.Character, autoDialog: false);
            // Picks the last answer of each part: with three answers the index is 2. The parts
            // must be answered in order, and the reward can be collected only after them.
            data.Dialogs.ForEach(part => game.Answer(part.answerTags!.Count - 1));
            game.CollectReward();

            Assert.True(Opened(data.Name).IsComplete, data.Name);
            Assert.False(game.Shows("#!#"), data.Name);
        }

        Assert.Null(CharacterEntities.CharacterWithNewOpenDialog);
    }

    [Fact]
    public void AProfileLoadedOverALaterOneGetsItsDialogsInTurn()
    {
        using var game = TestGame.InMenuAfter(4);
        Player.Current.Load([]);
        // Loading takes effect over later frames, so the list of characters is read only once the
        // load has ended.
        game.AwaitLoad(Player.Current);
        Assert.Empty(CharacterEntities.AllOpenCharacters);

        Player.Current.level = 2;
        var history = Assert.Single(CharacterEntities.AllOpenCharacters).DialogHistory;
        Assert.Equal("hello", Assert.Single(history).Data.Name);
    }

    [Fact]
    public void EverySignInTheStoryIsALetterOrAnEmojiAndNoTextIsMissing()
    {
        using var game = TestGame.InMenu();
        var nodes = ConversationDatabase.Instance.Entries.SelectMany(data => data.Graph.nodes).ToList();
        // Gathers the text of chats, conversation phrases, questions with their answers, and quest
        // titles. A text containing #!# counts as missing.
        string[] texts =
        [
            .. DialogsDatabase.Instance.Entries.SelectMany(data => data.Dialogs)
                .SelectMany(part => part.dialogTags.Concat(part.answerTags ?? [])).Select(tag => tag.Get()),
            .. nodes.OfType<ConversationNode>().SelectMany(node => node.phrases).Select(phrase => phrase.Text),
            .. nodes.OfType<QuestionNode>()
                .SelectMany(node => node.answers.Select(each => each.Text).Append(node.phrase.Text)),
            .. QuestDatabase.Instance.Entries.Select(quest => quest.Title.Get()),
        ];

        Assert.DoesNotContain(texts, text => text.Contains("#!#", StringComparison.Ordinal));
        // The texts are joined and checked one char at a time. Letters, digits and punctuation are
        // not symbols to char.IsSymbol and so pass; a symbol passes only if it is a key in
        // EmojiData. The Russian table adds just its chat_ entries.
        Assert.DoesNotContain(
            string.Concat(texts.Concat(Resources.LoadTable("languages/ru").Where(IsChat).Select(entry => entry.Value))),
            sign => char.IsSymbol(sign) && !EmojiData.Emojis.ContainsKey($"{sign}"));

        static bool IsChat(KeyValuePair<string, string> entry) =>
            entry.Key.StartsWith("chat_", StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gives the answer, its reply, its price in coins, and a line from the conversation
    /// at level 24 that depends on that answer. Two different answers may lead to the same opening.
    /// </summary>
    [Theory]
    [InlineData("Let's make it a surprise", "silent as a herring", 0, "going out for buns")]
    [InlineData("Let's ask her first", "choosing a hat", 0, "my flask")]
    [InlineData("Invite her with tulips", "can't say no", 50, "my flask")]
    public void TheChoiceAtTheHarbourDecidesHowTheVoyageBegins(string choice, string reply, int price, string opening)
    {
        using var game = TestGame.InMenuAfter(12);
        ReachLevel(game, 13);
        // Counted once the conversation is open, so that the answer's price is the only change
        // measured.
        var before = Owned("coins");
        game.Click(Window.nextButton);
        Assert.True(game.Shows("Lev's hand"));
        game.Click("Skip");
        // Escape must leave the question standing, since the answer is clicked next.
        game.Press(Key.Escape);

        game.Click(choice);
        Assert.True(game.Shows(reply));
        Assert.Equal(before - price, Owned("coins"));
        game.Press(Key.Escape);
        game.Click(Window.nextButton);
        Assert.False(Window.IsOpened);

        // The choice has to survive a restart, because the later conversation reads it eleven
        // levels on.
        game.QuitAndReturn();
        ReachLevel(game, 24);
        Assert.True(game.Shows(opening));
        game.Click("Skip");
        Assert.False(Opened("thanks").IsComplete);
    }

    [Fact]
    public void AConversationWaitsForTheMenuAndPlaysAgainIfTheGameWasLeftInIt()
    {
        using var game = TestGame.InMenuAfter(12);
        game.FinishLevel("sailboat");
        AwaitConversation(game);
        game.Click(Window.nextButton);

        game.QuitAndReturn();
        AwaitConversation(game);

        Assert.True(game.Shows("Excuse me!"));
    }

    [Fact]
    public void APaidAnswerIsNotSoldAgainWhenTheConversationPlaysAgain()
    {
        using var game = TestGame.InMenuAfter(12);
        ReachLevel(game, 13);
        var before = Owned("coins");
        game.Click("Skip");
        game.Click("Invite her with tulips");

        game.QuitAndReturn();
        AwaitConversation(game);
        // Four clicks lead through the replayed lines to the reply without the question being
        // asked again. Had the answer been sold twice, the coins would be down by 100 instead of
        // 50.
        Enumerable.Range(0, 4).ToList().ForEach(_ => game.Click(Window.nextButton));

        Assert.True(game.Shows("can't say no"));
        Assert.Equal(before - 50, Owned("coins"));
    }

    [Fact]
    public void AnAnswerThatCannotBePaidLeavesTheQuestionOpenBehindTheShop()
    {
        using var game = TestGame.InMenuAfter(12);
        ReachLevel(game, 13);
        // Taking away all the coins puts even the price of 50 out of reach.
        Player.Current.Items().RemoveItem(ItemDatabase.Instance["coins"]!.ID, Owned("coins"));
        game.Click("Skip");

        game.Click("Invite her with tulips");
        // The shop hides the conversation instead of closing it, so after Escape the same question
        // can still take an answer that costs nothing.
        game.WaitUntil(() => !Window.SceneObject.Active, seconds: 1);
        game.Press(Key.Escape);
        game.Click("Let's ask her first");

        Assert.True(game.Shows("choosing a hat"));
    }

    [Fact]
    public void ALineWithoutAFigureMovesIntoItsBubbleUntilTheNextOne()
    {
        using var game = TestGame.InMenu();
        var bubble = Window.GetInChildren<UIConversationBubble>(includeInactive: true)!;
        ConversationDatabase.Instance["voyage"]!.Graph.Begin();
        // Clicks on to the line by its text, so lines may be added before it without changing the
        // test.
        while (!game.Shows("Your Lev"))
        {
            game.Click(Window.nextButton);
        }

        Assert.Equal((true, false), (bubble.bubbles[0].IsActive, bubble.phraseBackground.Active));
        game.Click(Window.nextButton);
        Assert.Equal((false, true), (bubble.bubbles[0].IsActive, bubble.phraseBackground.Active));
    }

    private static void ReachLevel(TestGame game, int level)
    {
        // Sets the level directly, which makes the conversation due without playing a picture.
        Player.Current.level = level;
        AwaitConversation(game);
    }

    // Offers and the like may come first.
    private static void AwaitConversation(TestGame game)
    {
        game.WaitUntil(IsOpen<WindowBase>);
        // Escape closes whatever window came first, at most five times. If the conversation has
        // still not opened, the loop ends and the caller's next check fails.
        for (var i = 0; i < 5 && !Window.IsOpened; i++)
        {
            game.Press(Key.Escape);
            game.WaitUntil(IsOpen<WindowBase>);
        }

        game.Wait(0.5f);
    }
}
