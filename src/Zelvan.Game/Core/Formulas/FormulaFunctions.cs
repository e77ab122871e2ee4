/*
 * Turns the names and signs of formula text into delegates that compute on a span of values. The
 * parser asks Find about each name and takes null to mean an argument, and it asks Operator about
 * each sign. Math functions are wrapped so that a missing argument reads as 0 and a surplus one is
 * ignored.
 */
namespace Zelvan.SDK.Core;

/// <summary>The constants and functions that formulas may name.</summary>
internal static class FormulaFunctions
{
    /// <summary>
    /// Names match by exact case, and a name listed here can no longer serve as an argument. Each
    /// lookup of "rnd" builds its own generator, so its sequence runs on from one evaluation to the
    /// next. "compar" yields its last value when a &lt; b: compar(1, 2, 10, 20) is 20.
    /// </summary>
    public static FormulaFunction? Find(string name) => name switch
    {
        "PI" => _ => Math.PI,
        "e" => _ => Math.E,
        "sqrt" => Unary(Math.Sqrt),
        "abs" => Unary(Math.Abs),
        "ln" => Unary(Math.Log),
        "lg" => Unary(Math.Log10),
        "floor" => Unary(Math.Floor),
        "ceiling" or "ceil" => Unary(Math.Ceiling),
        "round" => Unary(Math.Round),
        "sin" => Unary(Math.Sin),
        "cos" => Unary(Math.Cos),
        "tan" => Unary(Math.Tan),
        "asin" => Unary(Math.Asin),
        "acos" => Unary(Math.Acos),
        "atan" => Unary(Math.Atan),
        "atan2" => Binary(Math.Atan2),
        "min" => Binary(Math.Min),
        "max" => Binary(Math.Max),
        "rnd" => Uniform(new Random(Rng.Range(0, int.MaxValue))),
        "lerp" => args => args is [var a, var b, var t, ..] ? a + ((b - a) * t) : 0,
        "ifelse" => IfElse,
        "mod" => args => args is [var a, var b] ? a % b : 0,
        "compar" => args => args is [var a, var b, var x, var y] ? (a < b ? y : x) : 0,
        _ => null,
    };

    /// <summary>
    /// Any sign but the four listed counts as a power. The operands are indexed unchecked, so a
    /// step must be emitted with arity 2.
    /// </summary>
    public static FormulaFunction Operator(char sign) => sign switch
    {
        '+' => args => args[0] + args[1],
        '-' => args => args[0] - args[1],
        '*' => args => args[0] * args[1],
        '/' => args => args[0] / args[1],
        _ => args => Math.Pow(args[0], args[1]),
    };

    private static FormulaFunction Unary(Func<double, double> function) => args => function(At(args, 0));

    private static FormulaFunction Binary(Func<double, double, double> function) =>
        args => function(At(args, 0), At(args, 1));

    private static double At(ReadOnlySpan<double> args, int index) => index < args.Length ? args[index] : 0;

    private static FormulaFunction Uniform(Random random) => args => args switch
    {
        [] => random.NextDouble(),
        [var range] => range * random.NextDouble(),
        [var a, var b, ..] => a + ((b - a) * random.NextDouble()),
    };

    /// <summary>
    /// The argument count picks the meaning: ifelse(2, 2.4) compares and gives 1, while ifelse(0.4,
    /// 5, 7) tests 0.4, finds it false and gives 7.
    /// </summary>
    private static double IfElse(ReadOnlySpan<double> args) => args switch
    {
        [var condition] => IsTrue(condition) ? 1 : 0,
        [var a, var b] => AreEqual(a, b) ? 1 : 0,
        [var condition, var x, var y] => IsTrue(condition) ? x : y,
        [var a, var b, var x, var y] => AreEqual(a, b) ? x : y,
        _ => 0,
    };

    private static bool IsTrue(double value) => Math.Abs(value) >= 0.5;

    private static bool AreEqual(double a, double b) => Math.Abs(a - b) < 0.5;
}
