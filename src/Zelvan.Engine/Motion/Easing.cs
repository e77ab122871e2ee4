/*
 * Turns a fraction of time into a value between start and end. The polynomial, circular and back
 * curves are written only as ease-ins; Out and InOut derive the other variants from them, while
 * the sine ones are spelled out. Mix does not clamp, so a caller that needs bounds limits the
 * fraction first, as Curve.From does.
 */
namespace Zelvan.Engine;

/// <summary>The standard easing equations, each an <see cref="EaseFunction"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float linear(float start, float end, float value) => Mix(start, end, value);

    public static float easeInSine(float start, float end, float value) =>
        Mix(start, end, 1 - MathF.Cos(value * MathF.PI / 2));

    public static float easeOutSine(float start, float end, float value) =>
        Mix(start, end, MathF.Sin(value * MathF.PI / 2));

    public static float easeInOutSine(float start, float end, float value) =>
        Mix(start, end, -0.5f * (MathF.Cos(MathF.PI * value) - 1));

    public static float easeInQuad(float start, float end, float value) => Mix(start, end, Quad(value));

    public static float easeOutQuad(float start, float end, float value) => Mix(start, end, Out(Quad, value));

    public static float easeOutCubic(float start, float end, float value) => Mix(start, end, Out(Cubic, value));

    public static float easeInOutCubic(float start, float end, float value) => Mix(start, end, InOut(Cubic, value));

    public static float easeInOutCirc(float start, float end, float value) => Mix(start, end, InOut(Circ, value));

    public static float easeInBack(float start, float end, float value) => Mix(start, end, Back(value));

    public static float easeOutBack(float start, float end, float value) => Mix(start, end, Out(Back, value));

    public static float easeInOutBack(float start, float end, float value) => Mix(start, end, InOut(WideBack, value));

    private static float Mix(float start, float end, float amount) => start + (end - start) * amount;

    /// <summary>
    /// Turns the ease-in half a turn about its midpoint: Quad at 0.25 gives 1 - 0.75 * 0.75 =
    /// 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Squeezes the ease-in into the first half and its mirror image into the second: Cubic gives
    /// 0.0625 at 0.25 and 0.9375 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    /// <summary>
    /// Max keeps the root real when t strays past 1.
    /// </summary>
    private static float Circ(float t) => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t));

    /// <summary>
    /// Dips to about -0.1 near t = 0.42, so the eased value briefly falls behind start.
    /// </summary>
    private static float Back(float t) => t * t * (t + Overshoot * (t - 1));

    private static float WideBack(float t) => t * t * (t + Overshoot * 1.525f * (t - 1));
}
