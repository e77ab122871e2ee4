/*
 * Runs scripted tutorials made of real steps and checks that each step waits for its event and
 * then hands over to the next. Play builds a one-time script from the given steps and begins it at
 * once, after which a test lets time pass, clicks or changes the game's state. Progress is read
 * from Stage or stageIndex, and IsPlaying turns false after the last step. The order of the steps
 * matters, because the checks rest on their positions.
 */
using static Zelvan.Game.Tutorials.TutorialActionCurtain;

namespace Zelvan.Scenes.Tests;

public class GameStepTests
{
    [Fact]
    public void StoryStepsRingOpenAChatAndWaitForItsAnswersAndItsEnd()
    {
        using var game = TestGame.InMenu();
        game.FrameTime = 1f / 10;
        var hello = DialogsDatabase.Instance["hello"]!;
        // The same condition stands at both ends. Before the chat is opened it lets the script
        // straight through to the notification; afterwards it holds until IsComplete is set.
        var tutorial = Play(
            game,
            new TutorialConditionOnDialogIsComplete { dialogData = hello },
            new TutorialPhoneNotification { animateTime = 1 },
            new TutorialOpenDialog { dialogData = hello, autoDialog = true },
            new TutorialOnMessengerPushAnswer(),
            new TutorialConditionOnDialogIsComplete { dialogData = hello });
        Assert.IsType<TutorialPhoneNotification>(tutorial.Stage);

        // Longer than the notification's one second, so the script also gets past opening the chat
        // and stops at index 3, waiting for an answer.
        game.Wait(1.2f);
        Assert.IsType<TutorialOnMessengerPushAnswer>(tutorial.Stage);
        GUIManager.Instance.GetOpened<UIMessenger>()!.WasPushAnswer();
        Assert.Equal(4, tutorial.stageIndex);
        hello.Character.FindDialog(hello)!.IsComplete = true;

        Assert.False(tutorial.IsPlaying);
    }

    [Fact]
    public void FlowStepsFollowThePlayerFromTheMapThroughAPictureAndBack()
    {
        using var game = TestGame.InMenu();
        game.FrameTime = 1f / 20;
        var tutorial = Play(
            game,
            new TutorialActionCurtain { Mode = CurtainMode.On },
            new TutorialActionCurtain { Mode = CurtainMode.Off },
            Step.Lock(),
            new TutorialStageOpenWindow { WindowType = typeof(UIMap) },
            Step.Pause(0.5f),
            new TutorialActionSetUIPackItemTarget { packTarget = PlayerSVGs.Current.CurrentPack!.Data },
            new TutorialConditionWindowClosed(),
            new TutorialActionSetLocationButtonTarget(),
            new TutorialConditionTargetActive { AnyIsFine = false },
            Step.Opened<UIStartLevel>(),
            Step.Release(),
            new TutorialConditionsOnStartGame(),
            new TutorialConditionsOnGameOver(),
            new TutorialConditionsOnShowMenu());

        // The first target is the pack on the map, whose click closes the map; the second is the
        // location button, which opens the start window. One second covers the curtains and the
        // half-second pause before the target is read.
        for (var target = 0; target < 2; target++)
        {
            game.Wait(1);
            game.Click(game.ScreenPoint(tutorial.UITargets[0]!));
        }

        Assert.IsType<TutorialConditionsOnStartGame>(tutorial.Stage);
        // The script only watches the game, so the test itself must start the picture, finish it
        // and collect.
        GameModeSwitcher.PlayCurrent(showPreloader: true);
        game.WaitUntilReady();
        Assert.IsType<TutorialConditionsOnGameOver>(tutorial.Stage);
        game.FinishPicture();
        Assert.IsType<TutorialConditionsOnShowMenu>(tutorial.Stage);
        game.Click("Collect");
        game.WaitUntilReady();
        Assert.False(tutorial.IsPlaying);
    }

    private static Tutorial Play(TestGame game, params TutorialStage[] steps)
    {
        var tutorial = game.Add(Script.Once("test", steps)).Require<Tutorial>();
        tutorial.TryBegin();
        return tutorial;
    }
}
