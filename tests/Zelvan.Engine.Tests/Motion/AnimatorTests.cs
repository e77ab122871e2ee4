/*
 * Checks how an animator plays clips, switches between states and places the children it animates.
 * Template builds a window whose Card rests at x = 5, with a Counter for clip events and an
 * animator holding the clips. The tests mostly copy that tree, advance time and compare Card's x
 * with rest plus the clip's offset. The first clip given is the state an animator starts in.
 */
namespace Zelvan.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ACopyAnimatesItsOwnChildrenAndCallsItsOwnComponents()
    {
        var show = new AnimationClip("Show", 1).Move("Card", [(0, 0), (10, 0)]).AtEnd<Counter>(c => c.Count++);
        var template = Template(show);
        var copy = template.Copy();
        app.Wait(2);

        // Rest 5 plus the final offset 10 gives 15. The template stays at 5 with no event counted,
        // so the clip found its targets in the copied tree.
        Assert.Equal((15f, 1), (X(copy), copy.Require<Counter>().Count));
        Assert.Equal((5f, 0), (X(template), template.Require<Counter>().Count));
    }

    [Fact]
    public void AFlagCrossFadesAndWhatIsNoLongerAnimatedGoesBackToRest()
    {
        var animator = Template(new("Off"), new AnimationClip("On").Move("Card", [(10, 0)]))
            .When("Active", true, "On", fade: 0.5f).When("Active", false, "Off").Copy();
        animator.SetBool("Active", true);
        app.Wait(0.25f);
        // Halfway through the 0.5 second fade the offset of 10 has half its weight: 5 + 0.5 * 10 =
        // 10.
        Assert.Equal(10, X(animator), 0.1f);
        Assert.True(animator.Current.Is("Off") && animator.Next.Is("On"));

        app.Wait(1);
        Assert.Equal(15, X(animator));
        animator.SetBool("Active", false);
        app.Wait(1);
        Assert.Equal(5, X(animator));
    }

    [Fact]
    public void ATriggerPlaysItsStateOnceWhileAFlagHolds()
    {
        var pulse = new AnimationClip("Up", 0.5f).AtEnd<Counter>(c => c.Count++).Then("Idle");
        // Done is false from the start, so the condition for Idle holds while Up plays. The count
        // of 1 shows that it neither cuts Up short nor lets the trigger fire again.
        var animator = Template(new("Idle"), pulse).When("Done", false, "Idle").OnTrigger("Up", "Up").Copy();
        animator.SetTrigger("Up");
        app.Wait(3);
        Assert.Equal(1, animator.Require<Counter>().Count);
        Assert.True(animator.Current.Is("Idle"));
    }

    [Fact]
    public void AFlagLeavesAlonePlayedStatesThatNoTransitionNames()
    {
        var hide = new AnimationClip("Hide", 0.5f).AtEnd<Counter>(c => c.Count++);
        var animator = Template(new("Off"), new("On"), hide)
            .When("Active", true, "On").When("Active", false, "Off").Copy();
        animator.Play("Hide");
        app.Wait(1);
        Assert.Equal(1, animator.Require<Counter>().Count);
        // Active is false throughout, which would call for Off, but no transition leads to Hide,
        // so the flag must not pull the animator out of it.
        Assert.True(animator.Current.Is("Hide"));
    }

    [Fact]
    public void ALongStepRaisesTheEventsOfEveryLap()
    {
        var animator = Template(new AnimationClip("Spin", 1).Looping().Event<Counter>(0.5f, c => c.Count++)).Copy();
        animator.Advance(3.25f);
        // Laps of one second put the event at 0.5, 1.5 and 2.5, hence 3 calls. The remaining 0.25
        // lies in the fourth lap and leaves 0.75.
        Assert.Equal((3, 0.75f), (animator.Require<Counter>().Count, animator.Current.TimeLeft));
    }

    [Fact]
    public void ReopeningAfterAClipThatSwitchedTheObjectOffStartsFromRest()
    {
        var show = new AnimationClip("Show", 1).Move("Card", [(-4, 0), (0, 0)]);
        var hide = new AnimationClip("Hide", 1).Move("Card", [(0, 0), (20, 0)])
            .AtEnd<Counter>(counter => counter.SceneObject.Active = false);
        var animator = Template(show, hide).Copy();
        animator.Play("Hide", 0.5f);
        app.Wait(0.6f);
        Assert.False(animator.SceneObject.Active);

        animator.SceneObject.Active = true;
        app.Wait(1.1f);
        // Show ends at offset 0, so Card is back at 5. Had the place where Hide left it been taken
        // for rest, its offset would still be included.
        Assert.Equal(5, X(animator));
    }

    [Fact]
    public void OffsetsCountFromWhereTheObjectIsPlacedMeanwhile()
    {
        var animator = Template(new AnimationClip("Show", 1).Move("Card", [(-4, 0), (0, 0)])).Copy();
        app.Step();
        // Moves Card while Show is still running; the clip's last offset of 0 must then count from
        // 100 and not from the old 5.
        animator.Find("Card")!.Transform.LocalPosition = new Vector3(100, 0, 0);
        app.Wait(1);
        Assert.Equal(100, X(animator));
    }

    [Fact]
    public void APathThatLeadsNowhereIsReported()
    {
        app.ExpectError("Crad");
        Template(new AnimationClip("Show", 1).Alpha("Crad", [0, 1])).Copy();
        app.Step();
        // A single entry means that the missing path is not reported again for the clip's other
        // key.
        Assert.Single(app.Logged);
    }

    private static float X(Component root) => root.Find("Card")!.Transform.LocalPosition.X;

    private static Animator Template(params AnimationClip[] clips)
    {
        var root = new SceneObject("Window");
        root.AddChild(new SceneObject("Card")).Transform.LocalPosition = new Vector3(5, 0, 0);
        root.Add<Counter>();
        return root.Add<Animator>().With(clips);
    }

    private sealed class Counter : Component
    {
        public int Count;
    }
}
