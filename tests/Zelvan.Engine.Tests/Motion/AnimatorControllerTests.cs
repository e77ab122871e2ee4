/*
 * Covers swapping an animator's controller at run time, the range of random draws and the
 * smoothing of frame time. Both tests drive a TestApp, which is new for each because xUnit makes
 * an instance per test.
 */
namespace Zelvan.Engine.Tests;

public sealed class AnimatorControllerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASwappedControllerBringsItsStatesAndForgetsTheOldValues()
    {
        var animator = app.Add(new SceneObject("Mill")).Add(new Animator().With(new AnimationClip("Idle", 1)));
        animator.SetBool("Busy", true);
        Assert.True(animator.HasState("Idle") && !animator.HasState("Turn"));

        animator.Controller = new AnimatorController { clips = [new AnimationClip("Turn", 2)] };
        app.Step();
        Assert.True(animator.HasState("Turn") && !animator.HasState("Idle"));
        // Busy was set to true under the old controller, so false shows that the swap dropped its
        // value.
        Assert.Equal((false, true), (animator.GetBool("Busy"), animator.Current.Is("Turn")));
    }

    [Fact]
    public void OneIsAmongTheDrawsAndTheSmoothedFrameTimeFollowsSlowly()
    {
        Assert.All(Enumerable.Range(0, 1000).Select(_ => Rng.ValueInclusive), value => Assert.InRange(value, 0, 1));
        // Lets the average settle, so that the one long frame below is what moves it.
        app.Step(30);
        var before = Time.SmoothDelta;
        app.FrameTime = 0.2f;
        app.Step();
        Assert.InRange(Time.SmoothDelta, before, before + 0.03f);
    }
}
