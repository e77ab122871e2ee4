/*
 * Checks the numeric side of motion: the easing functions and the keyed curve. Easings are found
 * by reflection, so a public static method added to Easing is tested too and must fit
 * EaseFunction.
 */
namespace Zelvan.Engine.Tests;

public class CurveTests
{
    [Fact]
    public void EveryEasingRunsFromStartToEndWithoutAJump()
    {
        var easings = typeof(Easing).GetMethods().Where(method => method.IsStatic);
        Assert.All(easings.Select(method => method.CreateDelegate<EaseFunction>()), ease =>
        {
            Assert.Equal(2, ease(2, 6, 0), 0.001f);
            Assert.Equal(6, ease(2, 6, 1), 0.001f);
            Assert.All(Enumerable.Range(0, 1000), i =>
                Assert.Equal(ease(0, 1, i / 1000f), ease(0, 1, (i + 1) / 1000f), 0.05f));
        });
    }

    [Fact]
    public void ASmoothCurvePassesItsKeysAndStaysBetweenThem()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0.2f));
        // Times before the first key and after the last, here -1 and 5, take the end values.
        Assert.Equal([0, 0.9f, 1, 0.2f], new[] { -1, 0.1f, 0.8f, 5 }.Select(curve.Evaluate));
        // Steep neighbouring segments must not push the curve beyond 0.9 to 1 between the middle
        // keys.
        Assert.All(Enumerable.Range(10, 70), i => Assert.InRange(curve.Evaluate(i / 100f), 0.9f, 1));
    }
}
