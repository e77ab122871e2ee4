/*
 * Covers Expression, which turns a formula into a number, from arithmetic and functions to
 * arguments that outlive a call. The tests also fix what callers may rely on: bad formulas give 0
 * instead of an exception, and a repeated evaluation allocates nothing.
 */
using CsCheck;

namespace Zelvan.Game.Tests;

public class ExpressionTests
{
    /// <summary>
    /// Subtraction and division run from the left, and a power binds tighter than a sign: -2 ^ 2 is
    /// -4. For ifelse any value but 0 holds, even L - 6 = -1, so the fourth case is 20 + 1. Names
    /// heed case, so l is not L and counts as 0.
    /// </summary>
    [Theory]
    [InlineData("30 + L * 10", 80)]
    [InlineData("10 - 4 - 3 + 8 / 4 / 2", 4)]
    [InlineData("-2 ^ 2 + 2 ^ -1 * (1.5 + .5)", -3)]
    [InlineData("ifelse(L - 5, 10, 20) + ifelse(L - 6, 1, 2)", 21)]
    [InlineData("ifelse(L, 5.2, 1, 0) + ifelse(L, 5.5, 10, 0) + ifelse(0.5) + ifelse(1, 2) + ifelse()", 2)]
    [InlineData("compar(L, 6, 100, 50) + compar(L, 5, 100, 50) + compar(1, 2)", 150)]
    [InlineData("mod(-7, 3) + mod(7)", -1)]
    [InlineData("lerp(10, 20, 1.25) + lerp(10, 20)", 22.5)]
    [InlineData("round(2.5) + ceil(0.1) + floor(-0.1) + max(-4) + min(3, 4, 0)", 5)]
    [InlineData("ln(e) + lg(100) + cos(PI) + sqrt(abs(-9)) + atan2(0, 1)", 5)]
    [InlineData("l + Unknown", 0)]
    [InlineData("", 0)]
    [InlineData("1 +", 0)]
    [InlineData("(1", 0)]
    [InlineData("1 2", 0)]
    [InlineData("3 + nothing(1)", 0)]
    public void Formulas(string formula, double expected)
    {
        using var app = new TestApp();
        // German writes decimals with a comma, so this shows that formulas keep the dot under any
        // culture.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(expected, new Expression(formula).Evaluate(new Expression.Arg("L", 5)), 9);
    }

    [Fact]
    public void ArgumentsPersistUntilTheTextChanges()
    {
        Expression formula = "L * 2";
        formula.Evaluate(new Expression.Arg("L", 3));
        // Setting the same text again keeps L = 3; going through another text drops it, and L then
        // counts as 0.
        formula.Formula = "L * 2";
        Assert.Equal(6, formula.Evaluate());

        formula.Formula = "1";
        formula.Formula = "L * 2";
        Assert.Equal(0, formula.Evaluate());
        // GotArgument tells whether the formula names an argument, not whether it has a value.
        Assert.Equal((true, false), (formula.GotArgument("L"), formula.GotArgument("S")));
    }

    [Fact]
    public void LaterArgumentsOverrideEarlierAndSavedOnes()
    {
        var formula = new ExpressionSavedArgs("L + S") { SavedArguments = [new("L", 4)] };
        List<Expression.Arg> first = [new("L", 1), new("S", 10)], second = [new("L", 7)];
        // L is 7 from the last list and S is 10. Without arguments, the saved 4 replaces the 7
        // while S stays, giving 14.
        Assert.Equal(17, formula.Evaluate(first, null, second));
        Assert.Equal(14, formula.Evaluate());
    }

    [Fact]
    public void CopiesHaveArgumentsOfTheirOwn()
    {
        Expression original = "L";
        original.Evaluate(new Expression.Arg("L", 1));
        // The copy is evaluated first, so a shared argument would show up as 2 in the second
        // value.
        Assert.Equal((2, 1), (original.DeepClone().Evaluate(new Expression.Arg("L", 2)), original.Evaluate()));
    }

    /// <summary>
    /// The last case is below one half as a double but becomes exactly 3.5 as a float, which rounds
    /// to the even 4.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("3.4999999999", 4)]
    public void WholeResultsRoundToEvenInSinglePrecision(string formula, int expected) =>
        Assert.Equal(expected, new Expression(formula).EvaluateToInt());

    [Fact]
    public void RandomNumbersFillTheirRange()
    {
        using var app = new TestApp();
        Expression formula = "floor(rnd(3, 6))";
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 100).Select(_ => formula.EvaluateToInt()).Distinct().Order());
    }

    [Fact]
    public void EvaluatingAllocatesNothing()
    {
        Expression formula = "max(L, 2) ^ 2 + ifelse(S, 1, 2)";
        // The first call does the one-time work, so only the second is measured. The counter
        // belongs to this thread, so tests running in parallel do not disturb it.
        formula.Evaluate(new("L", 3), new("S", 1));
        var before = GC.GetAllocatedBytesForCurrentThread();
        formula.Evaluate(new("L", 4), new("S", 0));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void NoTextBreaksTheParser()
    {
        Gen.String[Gen.Char["()+-*/^,1.eL f$"], 0, 12].Sample(
            text =>
            {
                // Each f becomes min, so random texts contain function calls as well. The real
                // demand is that nothing throws.
                var formula = new Expression(text.Replace("f", "min"));
                Assert.True(formula.Evaluate() == 0 || formula.GetArguments() is not null);
            },
            iter: 10_000);

        // Such nesting must end in 0: a stack overflow cannot be caught and would end the whole
        // test run. A long flat sum, in contrast, must still work.
        foreach (var opening in new[] { "(", "-", "2^", "abs(" })
        {
            Assert.Equal(0, new Expression(string.Concat(Enumerable.Repeat(opening, 100_000)) + "1").Evaluate());
        }

        Assert.Equal(50_000, new Expression(string.Join('+', Enumerable.Repeat(1, 50_000))).Evaluate());
    }
}
