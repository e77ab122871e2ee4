/*
 * Checks tweeners that move a number, a scale or a counter over time. Tests start one, wait, and
 * compare the value in mid-course and at the end. They also check what happens when a tween is
 * turned round, stopped or replaced before it is done.
 */
namespace Zelvan.Game.Tests;

public sealed class TweenerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ALinearTweenerTurnsAroundAtItsReverseSpeed()
    {
        List<bool> finishes = [];
        var tweener = app.Add<FloatLinearTweener>();
        tweener.Set(forwardSpeed: 1, reverseSpeed: 0.5f, onFinished: finishes.Add);
        tweener.PlayForward();
        app.Wait(0.5f);
        tweener.PlayReverse();
        app.Wait(0.5f);
        // Half a second forward at 1 gives 0.5, and half a second back at 0.5 takes off 0.25. The
        // forward run never arrived, so only the reverse one reports, with false.
        Assert.Equal(0.25f, tweener.value, 0.02f);
        app.Wait(1);
        Assert.Equal([false], finishes);
    }

    [Fact]
    public void StagesAreSpreadEvenlyAndKeepAMirror()
    {
        var target = app.Add(new SceneObject("Icon"));
        target.Transform.LocalScale = new Vector3(-1, 1, 1);
        Assert.Null(TweenScaleMulti.Begin(target, 1, Vector3.One));

        TweenScaleLoop.Begin(target, 1, new Vector3(2), Vector3.One, new Vector3(3), Vector3.One);
        app.Wait(1.25f);
        // One loop and a quarter puts it halfway from stage 1 to stage 3, at 2. Times the base
        // scale of 2 that is 4, with the mirrored x kept negative.
        Assert.Equal(-4, target.Transform.LocalScale.X, 0.01f);
        TweenScaleLoop.Stop(target);
        app.Wait(1);
        Assert.Equal(new Vector3(-2, 2, 2), target.Transform.LocalScale);

        // A duration of zero goes straight to the last stage.
        TweenScaleMulti.Begin(target, 0, Vector3.One, Vector3.One, new Vector3(5));
        Assert.Equal(new Vector3(-5, 5, 5), target.Transform.LocalScale);
    }

    [Fact]
    public void ACounterRunsUpAndOnlyItsLastCountReports()
    {
        var text = SceneObject.UI("Count").Add<Text>();
        var counter = text.SceneObject.Add(new CounterTextAnimated { round = false });
        app.AddCanvas(text.SceneObject);
        List<string> reports = [];
        counter.Set(0, 1, shown => reports.Add(shown.Value));
        // Replaces the count to 1 before it is done, so that count's callback must not be raised.
        counter.Set(0, 40, shown => reports.Add(shown.Value));
        app.Wait(0.6f);
        Assert.Matches("^1[0-9]$", text.Value);
        app.Wait(1);
        Assert.Equal(["40"], reports);
    }
}
