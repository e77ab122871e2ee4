/*
 * Checks small animator and transform helpers by letting TestApp time pass and reading back
 * positions, speeds and counts. Random results are tested by range or by waiting for an event, not
 * by exact value. Several tests share Swaying, which supplies an animator whose position is a
 * simple function of time.
 */
namespace Zelvan.Game.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARandomAnimatorSwitchesNoSoonerThanItsIntervalAndOnlyWhileEnabled()
    {
        var switches = 0;
        // The count rises when Blink ends, so a switch is seen 0.1 s after its trigger.
        // Then("Idle") leads back to the state from which the next trigger can fire.
        var blink = new AnimationClip("Blink", 0.1f).AtEnd<Animator>(_ => switches++).Then("Idle");
        var animator = app.Add(new Animator().With(new("Idle"), blink).OnTrigger("switch", "Blink"));
        var random = animator.SceneObject.Add(new RandomAnimator { TriggerInterval = 1 });
        app.Wait(1.9f);
        Assert.Equal(0, switches);
        // The moment of a switch is random, so the test waits for the count instead of for a fixed
        // time.
        app.WaitUntil(() => switches == 1);

        random.Enabled = false;
        app.Wait(5);
        Assert.Equal(1, switches);

        random.Enabled = true;
        app.WaitUntil(() => switches == 2);
    }

    [Fact]
    public void RandomizedAnimatorsFallOutOfStep()
    {
        Animator[] animators = [Swaying(), Swaying()];

        app.Add(new AnimationsRandomize { Animators = animators, SpeedRange = new(2, 3) });
        app.Step();

        // Both animators play the same clip from the same start, so only the randomizer can part
        // them. Sway travels 100 units, which makes the 0.1 limit a thousandth of its path.
        Assert.All(animators, animator => Assert.InRange(animator.Speed, 2, 3));
        Assert.True(Math.Abs(animators[0].Transform.LocalPosition.X - animators[1].Transform.LocalPosition.X) > 0.1f);
    }

    [Fact]
    public void AResetterTakesBackWhatAnAnimatorMoved()
    {
        var animator = Swaying();
        animator.SceneObject.Add<AnimatorResetter>();
        app.Wait(0.5f);
        Assert.Equal(50, animator.Transform.LocalPosition.X, 4f);

        // No frame runs between switching off and on and the assert, so the 0 comes from the reset
        // itself and not from the looping clip passing its start.
        animator.SceneObject.Active = false;
        animator.SceneObject.Active = true;

        Assert.Equal(0, animator.Transform.LocalPosition.X);
    }

    [Fact]
    public void ASpunObjectIsResetOnlyInWhatWasAskedFor()
    {
        var spun = app.Add(new Rotator3D { RotationSpeed = new(0, 90, 0) }).Transform;
        var resetter = spun.SceneObject.Add(new TransformResetter { ResetRotation = true });
        spun.LocalPosition = Vector3.One;
        app.Wait(1);
        // At 90 degrees a second about Y, one second turns forward from +Z to +X, so Forward.X is
        // 1.
        Assert.Equal(1, spun.Forward.X, 0.01f);

        resetter.Enabled = false;
        resetter.Enabled = true;

        // ResetRotation is the one option set, so the rotation returns to identity while the
        // position moved to (1, 1, 1) stays.
        Assert.Equal((Quaternion.Identity, Vector3.One), (spun.LocalRotation, spun.LocalPosition));
    }

    [Fact]
    public void ABeamReachesItsRandomlyNudgedTarget()
    {
        var nudge = app.Add(new RandomOffset { MaxOffset = new(5, 0, 5) });
        var target = nudge.Transform;
        var beam = app.Add(new LookAtRealtime { Target = target }).Transform;

        app.Step(2);

        // RandomOffset removes itself once it has moved its object. With up to 5 on X and on Z the
        // distance is at most the root of 50, about 7.07, hence the limit of 7.1.
        Assert.False(nudge.Exists());
        Assert.InRange(target.Position.Length(), 0.001f, 7.1f);
        // The beam's local point (0, 0, 1) lands on the target, so the beam is stretched to the
        // distance as well as turned.
        Assert.Equal(0, Vector3.Distance(target.Position, beam.ToWorld(Vector3.UnitZ)), 0.001f);
    }

    /// <summary>
    /// X runs from 0 to 100 in one second and then starts again, so half a second reads as about
    /// 50.
    /// </summary>
    private Animator Swaying() => app.Add(new Animator()
        .With(new AnimationClip("Sway", 1).Move("", [(0, 0), (100, 0)]).Looping()));
}
