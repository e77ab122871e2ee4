/*
 * Compiles formula text into postfix steps, each a function with the number of operands it takes.
 * Sum, Chain, Signed, Atom and Call consume text at a shared position and append steps; false
 * means a syntax error and unwinds to Parse, which then returns null. Operands are emitted before
 * their operator, so "1+2*3" becomes 1, 2, 3, *, +. Position, steps and arguments belong to one
 * parse, so each text needs a new instance.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zelvan.SDK.Core;

/// <summary>Parses arithmetic by recursive descent; powers group to the right and bind tighter than a sign.</summary>
internal sealed partial class FormulaParser(string text)
{
    /// <summary>Deeper nesting counts as a syntax error, which keeps any text from overflowing the stack.</summary>
    private const int MaxDepth = 100;

    private readonly List<(FormulaFunction, int)> steps = [];
    /// <summary>
    /// Steps capture these boxes rather than numbers, so a value bound later takes effect without
    /// parsing again.
    /// </summary>
    private readonly Dictionary<string, StrongBox<double>> arguments = [];
    private int position;

    /// <summary>
    /// \G ties the match to the position passed in; without it the search would skip ahead over
    /// unread text.
    /// </summary>
    [GeneratedRegex(@"\G([0-9]+\.?[0-9]*|\.[0-9]+)([eE][-+]?[0-9]+)?")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"\G[\p{L}_]\w*")]
    private static partial Regex Name { get; }

    /// <summary>
    /// Reading this moves the position past white space, so the token patterns, tried after a
    /// character test, start right on a token.
    /// </summary>
    private char? Next
    {
        get
        {
            position = text.Length - text.AsSpan(position).TrimStart().Length;
            return position < text.Length ? text[position] : null;
        }
    }

    /// <summary>The parsed formula, or null when the text is none.</summary>
    public static ParsedFormula? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var parser = new FormulaParser(text);
        // The check for a null Next rejects leftovers, as in "1 2", where a valid formula is
        // followed by more text.
        return parser.Sum(0) && parser.Next is null ? new([.. parser.steps], parser.arguments) : null;
    }

    private bool Sum(int depth) => Chain("+-", () => Chain("*/", () => Signed(depth)));

    private bool Chain(string operators, Func<bool> operand)
    {
        var parsed = operand();
        while (parsed && Next is { } sign && operators.Contains(sign))
        {
            position++;
            // Emitting inside the loop groups to the left: "8-3-2" becomes 8, 3, -, 2, - and gives
            // 3.
            parsed = operand() && Emit(FormulaFunctions.Operator(sign), 2);
        }

        return parsed;
    }

    private bool Signed(int depth)
    {
        // Every path that nests deeper comes through here with a raised depth, so this one test
        // bounds the recursion.
        if (depth > MaxDepth)
        {
            return false;
        }

        // The sign is applied after the power, so "-2^2" gives -4. The exponent is itself signed,
        // which admits "2^-1".
        if (Take('-'))
        {
            return Signed(depth + 1) && Emit(args => -args[0], 1);
        }

        return Atom(depth) && (!Take('^') || (Signed(depth + 1) && Emit(FormulaFunctions.Operator('^'), 2)));
    }

    private bool Atom(int depth)
    {
        if (Take('('))
        {
            return Sum(depth + 1) && Take(')');
        }

        if (Take(Number) is { } digits)
        {
            var number = double.Parse(digits, CultureInfo.InvariantCulture);
            return Emit(_ => number, 0);
        }

        if (Take(Name) is not { } name)
        {
            return false;
        }

        if (FormulaFunctions.Find(name) is { } function)
        {
            return Call(function, depth);
        }

        var slot = arguments.GetOrNew(name);
        return Emit(_ => slot.Value, 0);
    }

    private bool Call(FormulaFunction function, int depth)
    {
        // A bare name and empty parentheses both mean no arguments, which suits "PI" as well as
        // "rnd()".
        if (!Take('(') || Take(')'))
        {
            return Emit(function, 0);
        }

        // The count includes the argument just read, so "max(1, 2)" emits max with arity 2. A
        // trailing comma fails, because no sum follows it.
        for (var count = 1; Sum(depth + 1); count++)
        {
            if (!Take(','))
            {
                return Take(')') && Emit(function, count);
            }
        }

        return false;
    }

    /// <summary>
    /// Returns true so that it can end a chain of &amp;&amp; conditions, and runs only when all
    /// before it succeeded.
    /// </summary>
    private bool Emit(FormulaFunction function, int arity)
    {
        steps.Add((function, arity));
        return true;
    }

    private bool Take(char expected)
    {
        var found = Next == expected;
        position += found ? 1 : 0;
        return found;
    }

    private string? Take(Regex token)
    {
        var match = token.Match(text, position);
        position += match.Length;
        return match.Success ? match.Value : null;
    }
}
