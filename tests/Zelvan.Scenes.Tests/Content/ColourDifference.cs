/*
 * Scores two colours by turning them into Lab values and weighing their steps in lightness, chroma
 * and hue. The overload for screen colours goes through Lab to the one for tuples, which can also
 * be called directly with Lab values. Angles are in degrees throughout, with hues from 0 up to but
 * not including 360.
 */
namespace Zelvan.Scenes.Tests;

/// <summary>How different two colours look: CIEDE2000 over CIELAB under daylight (D65).</summary>
/// <remarks>1 is about the least difference that an eye sees side by side; pale yellows need more than blues.</remarks>
internal static class ColourDifference
{
    public static double Between(Color first, Color second) => Between(Lab(first), Lab(second));

    public static double Between((double L, double A, double B) first, (double L, double A, double B) second)
    {
        var (l1, a1, b1) = first;
        var (l2, a2, b2) = second;
        double meanChroma = (Math.Sqrt((a1 * a1) + (b1 * b1)) + Math.Sqrt((a2 * a2) + (b2 * b2))) / 2;
        // Stretches the a axis for weak colours: g is 0.5 for greys and falls towards 0 as chroma
        // grows.
        double g = 0.5 * (1 - Math.Sqrt(Seventh(meanChroma) / (Seventh(meanChroma) + Seventh(25))));
        var (c1, h1) = Polar(a1 * (1 + g), b1);
        var (c2, h2) = Polar(a2 * (1 + g), b2);

        // Grey has no hue, so there is no step. Otherwise the short way round counts: from 350 to
        // 10 is 20, not -340.
        double hueStep = c1 * c2 == 0 ? 0 : Wrap(h2 - h1);
        double meanL = (l1 + l2) / 2, meanC = (c1 + c2) / 2;
        // Polar gives grey a hue of 0, so the sum is the other colour's hue. Hues more than 180
        // apart are averaged across zero: 300 and 20 give (320 + 360) / 2 = 340.
        double meanH = c1 * c2 == 0 ? h1 + h2
            : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2
            : (h1 + h2 + (h1 + h2 < 360 ? 360 : -360)) / 2;
        double t = 1 - (0.17 * Cos(meanH - 30)) + (0.24 * Cos(2 * meanH)) + (0.32 * Cos((3 * meanH) + 6))
            - (0.20 * Cos((4 * meanH) - 63));
        // The divisor is 1 at a mean lightness of 50 and about 1.75 at 100, so steps between very
        // light or very dark colours count for less.
        double lightness = (l2 - l1) / (1 + (0.015 * Square(meanL - 50) / Math.Sqrt(20 + Square(meanL - 50))));
        double chroma = (c2 - c1) / (1 + (0.045 * meanC));
        double hue = 2 * Math.Sqrt(c1 * c2) * Sin(hueStep / 2) / (1 + (0.015 * meanC * t));
        // Matters only around blue: the angle is 60 degrees at hue 275 and about 1 at 325.
        double rotation = -2 * Math.Sqrt(Seventh(meanC) / (Seventh(meanC) + Seventh(25)))
            * Sin(60 * Math.Exp(-Square((meanH - 275) / 25)));
        return Math.Sqrt(Square(lightness) + Square(chroma) + Square(hue) + (rotation * chroma * hue));
    }

    /// <summary>
    /// Takes channels from 0 to 1. The divisors 0.9505 and 1.089 are the row sums, so white gives 1
    /// on all three axes and hence L 100 with A and B 0.
    /// </summary>
    public static (double L, double A, double B) Lab(Color colour)
    {
        double r = Linear(colour.R), g = Linear(colour.G), b = Linear(colour.B);
        double x = F(((0.4124 * r) + (0.3576 * g) + (0.1805 * b)) / 0.9505);
        double y = F((0.2126 * r) + (0.7152 * g) + (0.0722 * b));
        double z = F(((0.0193 * r) + (0.1192 * g) + (0.9505 * b)) / 1.089);
        return ((116 * y) - 16, 500 * (x - y), 200 * (y - z));

        static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : (7.787 * t) + (16.0 / 116);
    }

    private static (double Chroma, double Hue) Polar(double a, double b) =>
        (Math.Sqrt((a * a) + (b * b)), ((Math.Atan2(b, a) * 180 / Math.PI) + 360) % 360);

    /// <summary>
    /// One turn is enough, because two hues from Polar differ by less than 360.
    /// </summary>
    private static double Wrap(double degrees) => degrees > 180 ? degrees - 360 : degrees < -180 ? degrees + 360 : degrees;

    private static double Seventh(double value) => Math.Pow(value, 7);

    private static double Square(double value) => value * value;

    private static double Cos(double degrees) => Math.Cos(degrees * Math.PI / 180);

    private static double Sin(double degrees) => Math.Sin(degrees * Math.PI / 180);
}
