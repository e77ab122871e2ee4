/*
 * Tests the speech window of the tutorials, along with window, music and cutscene steps. Say shows
 * the same line for a given speaker and counts in handedBack how often the window returns control,
 * which must happen once per finished line. The test class holds one game, which xUnit creates
 * anew for each test and disposes of afterwards. Waits are tied to the line's length and the
 * typing speed, so changing either means changing the numbers.
 */
using static Zelvan.Game.Tutorials.UITutorialInterface;

namespace Zelvan.Scenes.Tests;

public sealed class SpeechTests : IDisposable
{
    /// <summary>
    /// Twenty characters at twenty a second take one second to type, which the waits below rely on.
    /// </summary>
    private const string Line = "Twenty letters here.";

    private readonly TestGame game = TestGame.InMenu();
    private int handedBack;

    /// <summary>
    /// Looked up afresh on each use, because another speaker can bring another bubble.
    /// </summary>
    private static UIBubble Bubble => SceneTree.Find<UIBubble>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALineIsTypedAtTwentyCharactersASecondAndItsButtonHandsBackOnce()
    {
        Say(Characters.Mira, closeOnAnyClick: false);
        game.Wait(0.52f);
        // At 0.52 seconds 10.4 characters are due and the started one already shows, which makes
        // 11. The second wait reaches 1.04 seconds, just past the end.
        Assert.Equal(Line[..11], Bubble.text.Value);
        game.Wait(0.52f);
        Assert.True(Bubble.TextAnimationFinished);

        game.Click(Bubble.NextButton);
        game.Wait(0.3f);

        Assert.Equal((1, false), (handedBack, IsOpen()));
    }

    [Fact]
    public void TheFirstTapFinishesTheTypingAndTheSecondCloses()
    {
        Say(Characters.Mira, closeOnAnyClick: true);

        // A point at the screen's left edge, away from the button, shows that a tap anywhere
        // counts.
        game.Click(new Vector2(2, 300));
        game.Step(4);
        Assert.Equal((Line, 0), (Bubble.text.Value, handedBack));

        game.Click(new Vector2(2, 300));
        game.Step(4);
        Assert.Equal((1, false), (handedBack, IsOpen()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALineCutOffByTheWindowGoingAwayAMomentIsWholeBeforeItsButtonGoesOn(bool closeOnAnyClick)
    {
        Say(Characters.Mira, closeOnAnyClick);
        game.Wait(0.3f);

        // As when a window opening over the speech hides it for a moment.
        instance!.SceneObject.Active = false;
        game.Step();
        instance.SceneObject.Active = true;
        game.Step();
        // Being hidden stops the typing without marking it finished, so the next click must
        // complete the line and hand nothing back.
        Assert.False(Bubble.TextAnimationFinished);
        game.Click(Bubble.NextButton);
        game.Step(4);
        Assert.Equal((Line, 0, true), (Bubble.text.Value, handedBack, IsOpen()));

        game.Click(Bubble.NextButton);
        game.Step(4);
        Assert.Equal((1, false), (handedBack, IsOpen()));
    }

    [Fact]
    public void AnotherSpeakerTakesOverWithoutTheWindowClosing()
    {
        // Adds 100 if the window closes. The expected 1 then stands for Mira's line alone, where a
        // closing in between would give 101.
        onTutorialClose += _ => handedBack += 100;
        Say(Characters.Mira, closeOnAnyClick: false);
        Bubble.StopTextAnimation();
        // Ends the first line, but the window must stay open for a speaker who follows at once.
        Hide(weak: false);

        Say(Characters.Vera, closeOnAnyClick: false);
        game.Step(5);

        Assert.Equal(1, handedBack);
        Assert.Same(instance!._uiBubbleCharapter, Bubble);
        Assert.StartsWith("vera", Bubble._pool.CurrentPrefab!.Name);
    }

    [Fact]
    public void WindowStepsWaitForTheirWindows()
    {
        var tutorial = game.Add(Script.Once(
            "windows",
            new TutorialStageOpenWindow { WindowType = typeof(UIMap) },
            new TutorialConditionNoWindows(),
            Step.Opened<UIPacks>(),
            new TutorialConditionWindowClosed { WindowType = typeof(UIPacks) },
            new TutorialConditionOnSVGClick())).Require<Tutorial>();
        tutorial.TryBegin();

        Action[] moves =
        [
            () => { }, WindowBase.Close<UIMap>, () => WindowBase.Open<UIMap>(), () => WindowBase.Open<UIPacks>(),
            WindowBase.Close<UIPacks>, () => game.Click(new Vector2(2, 300)),
        ];
        // The numbers are the step reached after each move. Opening the map again leaves it at 2,
        // which waits for UIPacks, and -1 means the script has ended. ToList runs the lazy moves
        // once, in order.
        Assert.Equal([1, 2, 2, 3, 4, -1], moves.Select(move =>
        {
            move();
            game.Wait(1);
            return tutorial.stageIndex;
        }).ToList());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CustomMusicLeavesThePlayersChoiceAlone(bool isOn)
    {
        SoundManager.ToggleMusic(isOn);
        // Holds the script between the two music steps, so the state in the middle can be checked.
        var pause = new TutorialActionPause();
        game.Add(Script.Once(
            "music",
            new TutorialStagePlayCustomMusic(),
            pause,
            new TutorialStagePlayCustomMusic { PlayCustom = false }))
            .Require<Tutorial>().TryBegin();
        game.Wait(3);
        // The custom step names no music, so none plays, yet the saved setting keeps the player's
        // choice.
        Assert.Equal((null, isOn ? 1 : 0), (SoundManager.GetCurrentMusic(), Preferences.GetInt("Music")));

        pause.Complete();

        // Ending the custom music brings the usual one back only if the player had it on.
        Assert.Equal(isOn, SoundManager.GetCurrentMusic() is not null);
    }

    [Fact]
    public void CutsceneFiguresComeAndGoByName()
    {
        var actor = SceneObject.UI("vera");
        actor.Add<Animator>().With(new AnimationClip("Idle", 5), new AnimationClip("Surprise", 5));
        var stage = game.Add<UICutsceneInterface>();
        stage.pool = stage.SceneObject.Add(new Pool().Add(actor));

        stage.Spawn("vera", "Surprise", new(30, 40, 0), needDespawn: true, time: 1);
        // A second figure of the same name, which Hide must remove while the first stays. Hiding
        // an unknown name does nothing.
        stage.Spawn("vera", null, Vector3.Zero, needDespawn: false, time: 0);
        stage.Hide("vera");
        stage.Hide("nobody");
        game.Step();

        var figure = Assert.Single(stage.GetAllInChildren<Animator>());
        Assert.Equal((true, new Vector2(30, 40)), (figure.Current.Is("Surprise"), figure.Rect.AnchoredPosition));
        // Just over the first figure's one second, after which it goes by itself because
        // needDespawn is set.
        game.Wait(1.1f);
        Assert.Empty(stage.GetAllInChildren<Animator>());
    }

    private void Say(EntityData speaker, bool closeOnAnyClick) =>
        Show(speaker, Line, () => handedBack++, TutorialPosition.Bottom, false, closeOnAnyClick, "Standart");
}
