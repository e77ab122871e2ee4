/*
 * Plays the story's chats through the phone and the messenger, checking what is said, which
 * answers are kept and that the reward of 60 coins comes once. A chat that is opened again replays
 * the answers given so far and goes on from there, and several tests leave or restart midway to
 * exercise that replay. Opened looks up a dialog's progress, Said lists the phrases shown for one
 * owner, and Answers holds the choices on offer.
 */
using static Zelvan.TestKit.ChatPlay;

namespace Zelvan.Scenes.Tests;

public class ChatTests
{
    [Fact]
    public void FinishingTheSecondPictureRingsThePhoneUntilItIsOpened()
    {
        using var game = TestGame.InMenuAfter(1);
        Assert.Empty(CharacterEntities.AllOpenCharacters);

        game.FinishLevel("snail");
        var phone = UIPhoneBtn.Instance;
        game.WaitUntil(() => phone.phoneAnimator.GetBool(phone.NotificationAnim), seconds: 5);

        game.Click(phone.btn);
        Assert.False(phone.phoneAnimator.GetBool(phone.NotificationAnim));
        game.Click("New message");
        game.Click("Granny Vera");
        Assert.Same(Opened("hello").Data.Character, Window<UIMessenger>().CurrentCharapter);
    }

    // The seconds count from the answer: into the pause, the typing, the wait for the reward and its window.
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(1, 0.2f)]
    [InlineData(1, 2)]
    [InlineData(1, 11)]
    [InlineData(2, 0.2f)]
    [InlineData(2, 2)]
    [InlineData(2, 7)]
    [InlineData(3, 0.2f)]
    [InlineData(3, 2)]
    public void AChatLeftAtAnyPointKeepsItsAnswersAndPaysOnce(int answered, float seconds)
    {
        // Each case runs in two fresh games: one is left by closing the windows, the other by a
        // restart.
        foreach (var restart in new[] { false, true })
        {
            using var game = WithFirstDialog();
            var before = Owned("coins");
            int[] choices = [1, 0, 0];
            game.OpenChat();
            // The first answers are given before leaving and the rest after it, so together they
            // are the same three choices in each case.
            Array.ForEach(choices[..answered], game.Answer);
            game.Wait(seconds);

            Leave(game, restart);
            game.OpenChat();
            Array.ForEach(choices[answered..], game.Answer);
            game.WaitUntil(() => Opened("hello").IsComplete);
            game.Wait(1.5f);
            // The finished dialog is loaded and opened once more; a reward not recorded as paid
            // would come again here.
            Leave(game, restart: true);
            game.OpenChat();
            game.Wait(3);

            Assert.Equal(
                ["I hope you like it", "We'll colour every page", "No arguing. Thank you!"],
                Said(UIChat.PhraseOwner.Me));
            Assert.Equal(5, Said(UIChat.PhraseOwner.Interlocutor).Count());
            Assert.Empty(Said(UIChat.PhraseOwner.Separator));
            Assert.False(IsOpen<UIRewardWindow>());
            Assert.Equal(before + 60, Owned("coins"));
        }
    }

    [Fact]
    public void APartWithoutAChoiceThatTheReplayPassesDoesNotMisfileTheNextAnswer()
    {
        using var game = WithFirstDialog();
        // Takes the choice out of the first part, so the answer below belongs to the second. The
        // replay has to pass the first part without using up that answer.
        Opened("hello").Data.Dialogs[0].answerTags = null;
        game.OpenChat();
        Assert.Single(Said(UIChat.PhraseOwner.Separator));
        game.Answer(1);

        game.Press(Key.Escape);
        game.Click("Granny Vera");

        Assert.Equal(["What a journey! ✨"], Said(UIChat.PhraseOwner.Me));
    }

    [Fact]
    public void TheReplayCompletesAFinishedDialogOnItsWayToTheNext()
    {
        using var game = TestGame.InMenuAfter(4);
        var before = Owned("coins");
        // Sets one answer for each part without opening the chat, which leaves the dialog answered
        // but not complete.
        Opened("hello").Data.Dialogs.ForEach(_ => Opened("hello").SetAnswer(0));

        game.OpenChat();
        game.CollectReward();

        Assert.Equal((true, false), (Opened("hello").IsComplete, Opened("garden").IsComplete));
        Assert.Equal(before + 60, Owned("coins"));
    }

    [Fact]
    public void AMessageIsTypedForAsLongAsItsTextAndTheAnswersBlinkInTurn()
    {
        using var game = WithFirstDialog();
        game.OpenChat();
        game.Answer(0);
        game.WaitUntil(() => Said(UIChat.PhraseOwner.Animation).Any(), seconds: 1.3f);
        var since = Time.Now;
        game.WaitUntil(() => !Said(UIChat.PhraseOwner.Animation).Any());
        // 0.05 seconds a character, so 40 characters would take 2 seconds; the tolerance makes
        // room for the length of frames.
        Assert.Equal(Language.Get("chat_hello_3").Length * 0.05, Time.Now - since, tolerance: 0.11);

        game.WaitUntil(() => Answers.Count > 0);
        game.Wait(3.5f);
        // The mode of 1 sits on the first answer now and has passed to the second a second later.
        Assert.Equal([1, 0], Answers.Select(answer => answer.modes.Mode));
        game.Wait(1);
        Assert.Equal([0, 1], Answers.Select(answer => answer.modes.Mode));
    }

    [Fact]
    public void AnAutomaticDialogPlaysItselfAndClosesTheMessenger()
    {
        using var game = WithFirstDialog();
        Window<UIMessenger>().Open(Opened("hello").Data.Character, autoDialog: true);

        game.WaitUntil(() => Said(UIChat.PhraseOwner.Me).Count() == 5);
        Assert.Empty(Answers);
        game.WaitUntil(() => !Window<UIMessenger>().IsOpened);

        Assert.True(Opened("hello").IsComplete);
    }

    [Fact]
    public void TheBackKeyStepsFromTheChatThroughTheContactsAndThePhoneToTheMenu()
    {
        using var game = WithFirstDialog();
        game.OpenChat();

        game.Press(Key.Escape);
        // The first press leaves the conversation but not the messenger, so the character is
        // cleared while the window stays open.
        Assert.Equal((true, null), (Window<UIMessenger>().IsOpened, Window<UIMessenger>().CurrentCharapter));
        game.Press(Key.Escape);
        Assert.IsType<UIPhone>(Assert.Single(WindowBase.Opened));
        game.Press(Key.Escape);
        Assert.Empty(WindowBase.Opened);
    }

    [Fact]
    public void TheMigrationCompletesOldDialogsButLeavesACompleteOneAlone()
    {
        using var game = TestGame.InMenuAfter(7);
        Opened("hello").SetAnswer(1);
        // Set before the restart, so the migration meets "hello" as loaded from the save, complete
        // and with its second answer.
        Opened("hello").IsComplete = true;
        game.QuitAndReturn();
        List<string> completed = [];
        Dialog.OnDialogComplete += dialog => completed.Add(dialog.Data.Name);

        game.Add<VCDialogs>().CallVersionChanged(Player.Current, default);

        Assert.Equal(["garden", "hen"], completed);
        Assert.Equal("chat_hello_2b", Opened("hello").SelectedAnswer?.Tag);
    }

    private static void Leave(TestGame game, bool restart)
    {
        if (restart)
        {
            game.QuitAndReturn();
            return;
        }

        // A press may step back one screen without closing a window, so this repeats until none is
        // open; the pause lets the game settle between presses.
        while (GUIManager.Instance.AnyWindowsOpened())
        {
            game.Press(Key.Escape);
            game.Wait(0.6f);
        }
    }
}
