/*
 * Plays tutorials built from short step lists in a test app and checks when steps begin and end
 * and what they leave behind. Probe steps write "+name" when they begin and "-name" when they end
 * into the shared trace, so most tests compare that list with an expected order. Add puts a
 * tutorial into the scene, and a later player load is what begins it; Play does both. A tutorial
 * must therefore be added, and its AutoStart changed, before LoadPlayer is called.
 */
using Zelvan.Scenes;
using static Zelvan.Scenes.Step;

namespace Zelvan.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TestApp app = new();
    /// <summary>
    /// Belongs to the test and not to the app, so it keeps its entries across app.Restart and can
    /// count begins over several runs.
    /// </summary>
    private readonly List<string> trace = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Tutorial.AutoStartType.None, false, 0)]
    [InlineData(Tutorial.AutoStartType.Once, false, 1)]
    [InlineData(Tutorial.AutoStartType.Once, true, 2)]
    [InlineData(Tutorial.AutoStartType.EveryTime, false, 2)]
    public void ItBeginsAfterALoadByItsRuleAndAWeakRunIsNotCounted(
        Tutorial.AutoStartType rule, bool quitsWeak, int begins)
    {
        // Two runs show whether the first one was counted. Under Once, a completed first run
        // leaves one "+a" in total, while a run quit when weak begins again and leaves two.
        for (var run = 0; run < 2; run++)
        {
            var step = Step("a");
            // The weak action stands before the step, so the run is already weak when it waits at
            // "a" and the app may quit there.
            Add("intro", new TutorialActionSetWeak(), step).AutoStart = rule;
            app.LoadPlayer(typeof(Zelvan.SDK.Tutorials.Tutorials));
            if (!quitsWeak)
            {
                step.Complete();
            }

            app.Restart();
        }

        Assert.Equal(begins, trace.Count(entry => entry == "+a"));
    }

    [Fact]
    public void StrongTutorialsVetoSavingAndAReloadStopsThemUnheard()
    {
        var (first, second) = (Add("A", Step("a")), Add("B", Step("b")));
        var player = app.LoadPlayer(typeof(Zelvan.SDK.Tutorials.Tutorials));
        // Subscribed after the load, so an "end" in the trace could only come from the reload; the
        // last assertion shows there is none.
        Zelvan.SDK.Tutorials.Tutorials.OnEnd += (_, _) => trace.Add("end");

        // The blockers are listed with the tutorial begun last in front, hence B before A.
        Assert.Contains("TutorialsBlocked: B, A", Player.GetSaveBlockerList());
        first.IsWeak = true;
        // A strong run is counted while it is still playing; A has just turned weak and drops out
        // of the saved counts.
        Assert.Equal("""{"B":1}""", Zelvan.SDK.Tutorials.Tutorials.Current.Serialize().ToJson());
        second.IsWeak = true;
        Assert.Equal("", Player.GetSaveBlockerList());

        // Both runs are weak by now and so uncounted, which is why both begin again. They stop in
        // reverse order of their beginning: "-b" before "-a".
        player.Load();
        app.AwaitLoad(player);
        Assert.Equal(["+a", "+b", "-b", "-a", "+a", "+b"], trace);
    }

    [Fact]
    public void AWeakRunThatAnotherPlayersLoadInterruptsIsNotCounted()
    {
        Add("weak", new TutorialActionSetWeak(), Step("a"));
        Add("strong", Step("b"));
        app.LoadPlayer(typeof(Zelvan.SDK.Tutorials.Tutorials));

        var friend = Player.Create();
        // An empty profile is enough: loading any other player ends the running tutorials, and
        // only the strong one keeps its count.
        friend.Load([]);
        app.AwaitLoad(friend);

        Assert.Empty(Zelvan.SDK.Tutorials.Tutorials.ActiveTutorials);
        Assert.Equal("""{"strong":1}""", Zelvan.SDK.Tutorials.Tutorials.Current.Serialize().ToJson());
    }

    [Fact]
    public void OnlyTheCurrentStepMovesItsOwnerAndOnlyOnce()
    {
        Probe[] steps = [Step("a"), Step("b"), Step("c")];
        Play(steps);

        // Completing "c" ahead of its turn has no lasting effect: "+c" still appears once "b" is
        // done. The second call on "a" comes when "b" is current and does not move the tutorial
        // again.
        steps[2].Complete();
        steps[0].Complete();
        steps[0].Complete();
        steps[1].CompleteDelayed(1);
        Assert.Equal(["+a", "-a", "+b"], trace);

        // Slightly longer than the delay of one second given to CompleteDelayed.
        app.Wait(1.1f);
        Assert.Equal(["+a", "-a", "+b", "-b", "+c"], trace);
    }

    [Fact]
    public void ABranchPassesOverCompleteStepsUntilAJumpResetsThem()
    {
        var (a, b, c) = (Step("a"), Step("b"), Step("c"));
        var branch = InOrder(a, b, c, new TutorialActionGoTo { Target = a });
        var tutorial = Play(branch);
        // A step added while the branch plays belongs to that run only: Stop destroys it and
        // leaves the four stages given at the start.
        var added = branch.AddPause();

        // Inside a branch, an early completion is remembered. After "a" the branch goes straight
        // to "c"; the jump then clears this, so the second pass does begin "b", and Stop ends it.
        b.Complete();
        a.Complete();
        c.Complete();
        a.Complete();
        tutorial.Stop();

        Assert.Equal(["+a", "-a", "+c", "-c", "+a", "-a", "+b", "-b"], trace);
        Assert.False(added.Exists());
        Assert.Equal(4, branch.Stages.Count);
    }

    [Theory]
    [InlineData(true, "+a +b -a -b +next")]
    [InlineData(false, "+a +b -a")]
    public void AParallelBranchWaitsForAnyOrForAll(bool anyIsFine, string expected)
    {
        var a = Step("a");
        var both = new TutorialParallel { AnyIsFine = anyIsFine, Stages = [InOrder(a), InOrder(Step("b"))] };
        // The empty parallel and the empty sequence have nothing to wait for and are passed at
        // once, so the trace opens with "+a".
        Play(new TutorialParallel(), InOrder(), both, Step("next"));

        // With AnyIsFine, finishing "a" also ends the sibling "b" and lets "next" begin; without
        // it the parallel goes on waiting for "b".
        a.Complete();

        Assert.Equal(expected, string.Join(' ', trace));
    }

    [Fact]
    public void ABranchThatStopsAtItsEndGoesOnWithAStepAddedMeanwhile()
    {
        var a = Step("a");
        var branch = new Lingering { Stages = [a] };
        Play(branch);
        a.Complete();
        var late = branch.AddStage<Probe>();

        // The branch stayed in play after its last step, so this call finds the late step and
        // begins it. The second call finds no further step, and the branch and its tutorial end.
        branch.TryContinue();
        Assert.True(late.IsPlaying);
        late.Complete();
        Assert.True(branch.IsPlaying);
        branch.TryContinue();
        Assert.Empty(Zelvan.SDK.Tutorials.Tutorials.ActiveTutorials);
    }

    [Fact]
    public void AStopGivesBackWhatTheStepsTookAndBeginsTheLastFollowUp()
    {
        app.AddGui();
        var target = app.AddCanvas(Kit.Box().Named("Play").Size(50)).Find("Play")!;
        var (unwanted, wanted) = (Add("x", Step("x")), Add("y", Step("y")));
        // Without this the player load would begin both follow-ups by itself and their steps would
        // appear in the trace early.
        unwanted.AutoStart = wanted.AutoStart = Tutorial.AutoStartType.None;
        var tutorial = Play(
            new TutorialActionExecuteOnEnd { Actions = unwanted },
            new TutorialActionExecuteOnEnd { Actions = wanted },
            new TutorialActionSkipAds { AllowedTag = "bomb" },
            new TutorialActionMainUI { Show = true },
            Lock(),
            new TutorialActionSetUITarget { Data = [target] },
            new TutorialActionArrow(),
            new TutorialActionWait { TemporaryRemoveTargets = true },
            Step("a"));
        // The hide request is overruled while the MainUI step holds the interface visible, but it
        // is kept: the same check reports "Main" as hidden after Stop.
        GUIManager.UIHide(this, "Main");

        // The wait step takes the targets away while it lasts, so the button becomes allowed only
        // when the wait is over.
        Assert.Empty(SVGCameraController.AllowedTotal);
        app.Wait(1.1f);
        Assert.Equal([target], SVGCameraController.AllowedTotal);
        Assert.Equal((true, false), (AdsZelvan.IsVideoSkipEnabled("bomb"), AdsZelvan.IsVideoSkipEnabled("seek")));
        Assert.Equal((true, false), (FloatingGUI.DoesExists(tutorial), GUIManager.IsUIHidden("Main")));

        tutorial.Stop();
        Assert.Equal(SVGCameraController.Restrictions.None, SVGCameraController.currentRestrictions);
        Assert.Equal((false, true), (FloatingGUI.DoesExists(tutorial), GUIManager.IsUIHidden("Main")));
        Assert.False(AdsZelvan.IsVideoSkipEnabled("bomb"));
        // Two follow-ups were registered and the later one replaced the earlier: "y" begins and
        // "x" does not.
        Assert.Equal(["+a", "-a", "+y"], trace);
    }

    [Fact]
    public void PathsNameTheSceneAndTakeTheFirstOfEqualNames()
    {
        var play = new SceneObject("Play");
        SceneTree.Register("Main", () => [new SceneObject("Canvas").Holding(play, new SceneObject("Play"))]);
        SceneTree.Load("Main");
        app.Step();

        // The scene name may be left out when searching, but no level may be skipped: "Main/Play"
        // finds nothing, and neither does a scene name alone.
        Assert.Equal("Main/Canvas/Play", TutorialActionSetUITarget.GetPath(play.Transform));
        Assert.Equal(
            [play, play, null, null],
            new[] { "Main/Canvas/Play", "Canvas/Play", "Main/Play", "Main" }.Select(
                TutorialActionSetUITarget.FindObjectAtPath));
    }

    [Fact]
    public void StepsAreNamedAfterTheirCatalogueEntryAndSettings() => Assert.Equal(
        ["Wait for 2.5 seconds", "GoTo Pause", "SkipAds: Any", "SetBubblePosition: Default Position", ""],
        new TutorialStage[]
        {
            new TutorialActionWait { Seconds = 2.5f },
            new TutorialActionGoTo { Target = new TutorialActionPause() },
            new TutorialActionSkipAds(),
            new QuestActionUIBubblePosition(),
            new TutorialActionExecute(),
        }.Select(step => step.name));

    private Probe Step(string name) => new() { name = name, trace = trace.Add };

    private Tutorial Add(string key, params TutorialStage[] steps) =>
        app.Add(Script.Once(key, steps)).Require<Tutorial>();

    private Tutorial Play(params TutorialStage[] steps)
    {
        var tutorial = Add("test", steps);
        app.LoadPlayer(typeof(Zelvan.SDK.Tutorials.Tutorials));
        return tutorial;
    }

    /// <summary>
    /// Answers Stop when its last step is done, which keeps the branch in play until TryContinue is
    /// called again.
    /// </summary>
    private sealed class Lingering : TutorialPrefab
    {
        protected override StateRes OnStageChangedLast() => StateRes.Stop;
    }
}
