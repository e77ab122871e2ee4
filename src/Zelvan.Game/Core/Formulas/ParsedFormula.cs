/*
 * Runs the parser's postfix steps on a stack that is reused between calls, so evaluations of one
 * instance must not overlap.
 */
using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Core;

/// <summary>A formula in postfix order: it evaluates in one loop, without recursion or allocation.</summary>
internal sealed class ParsedFormula(
    (FormulaFunction Function, int Arity)[] steps, Dictionary<string, StrongBox<double>> arguments)
{
    /// <summary>
    /// A step pushes one value at most, so one slot per step is enough.
    /// </summary>
    private readonly double[] stack = new double[steps.Length];

    public IReadOnlyDictionary<string, StrongBox<double>> Arguments => arguments;

    public void Bind(Expression.Arg argument) => arguments.GetOrDefault(argument.Key)?.Value = argument.Value;

    public double Evaluate()
    {
        var height = 0;
        foreach (var (function, arity) in steps)
        {
            height -= arity;
            // The result replaces the first operand: with 2 and 3 on top, * leaves 6 in the slot
            // of 2.
            stack[height] = function(stack.AsSpan(height, arity));
            height++;
        }

        return stack[0];
    }
}
