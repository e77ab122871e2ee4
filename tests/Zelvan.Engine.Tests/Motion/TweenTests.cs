/*
 * Checks how a tween reverses, repeats and reports its end. A tween added to the app starts by
 * itself, runs for one second unless told otherwise and disables itself when done.
 */
namespace Zelvan.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void TurnsAroundWhereItStandsAndFinishesOnce()
    {
        using var app = new TestApp();
        var tween = app.Add(new PositionTween { to = new Vector3(10, 0, 0) });
        var (always, once) = (0, 0);
        tween.Finished += () => always++;
        tween.WhenFinished(() => once++);

        app.Wait(0.5f);
        tween.PlayReverse();
        app.Wait(0.25f);
        // Half a second forward reaches 5, and a quarter second back leaves 2.5.
        Assert.Equal(2.5f, tween.Value.X, 0.01f);

        app.Wait(1);
        Assert.False(tween.Enabled);
        tween.Restart();
        app.Wait(2);
        // Finished was raised by both runs, the WhenFinished callback only by the first. Restart
        // runs forward again despite the earlier reversal.
        Assert.Equal((10f, 2, 1), (tween.Value.X, always, once));
    }

    [Theory]
    [InlineData(TweenStyle.Once, 1)]
    [InlineData(TweenStyle.Loop, 0.25f)]
    [InlineData(TweenStyle.PingPong, 0.75f)]
    public void TheStyleDecidesWhatFollowsTheEnd(TweenStyle style, float factor)
    {
        using var app = new TestApp();
        var tween = app.Add(new ScaleTween { style = style });
        app.Wait(1.25f);
        Assert.Equal(factor, tween.Factor, 0.01f);
    }

    [Fact]
    public void AFinishCallbackCanPlayItBack()
    {
        using var app = new TestApp();
        var tween = app.Add(new ScaleTween { to = new Vector3(2), duration = 0.1f });
        tween.WhenFinished(tween.PlayReverse);
        app.Wait(0.5f);
        // The reversal begins inside the finish callback, so the tween must not be switched off
        // after it, or the scale would stay at 2.
        Assert.Equal(Vector3.One, tween.Value);
    }
}
