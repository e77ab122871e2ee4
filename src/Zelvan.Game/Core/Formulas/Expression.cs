using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Core;

/// <summary>A balance formula such as "30 + L * 10"; one that is empty or broken is worth 0.</summary>
/// <remarks>An argument that a call does not pass keeps its last value, until the formula's text changes.</remarks>
public class Expression(string? _formula)
{
    private string? formula = _formula;

    [NotCopied]
    private ParsedFormula? exp;

    public Expression()
        : this(null)
    {
    }

    public string? Formula
    {
        get => formula;
        set
        {
            if (formula != value)
            {
                formula = value;
                exp = null;
            }
        }
    }

    public bool IsDefined => !string.IsNullOrEmpty(formula);

    public static implicit operator Expression(string _formula) => new(_formula);

    [OverloadResolutionPriority(1)]
    public double Evaluate(params ReadOnlySpan<Arg> _arguments) => Evaluate(_arguments, []);

    /// <summary>Binds the lists in order, so later ones override earlier ones.</summary>
    public double Evaluate(params ReadOnlySpan<IReadOnlyList<Arg>?> _arguments) => Evaluate([], _arguments);

    [OverloadResolutionPriority(1)]
    public int EvaluateToInt(params ReadOnlySpan<Arg> _arguments) => Round(Evaluate(_arguments));

    public int EvaluateToInt(params ReadOnlySpan<IReadOnlyList<Arg>?> _arguments) => Round(Evaluate(_arguments));

    /// <summary>The named arguments with their current values; null when the formula does not parse.</summary>
    public IReadOnlyDictionary<string, StrongBox<double>>? GetArguments() =>
        (exp ??= FormulaParser.Parse(formula))?.Arguments;

    public bool GotArgument(string _name) => GetArguments()?.ContainsKey(_name) ?? false;

    /// <summary>Parses the formula now; false when that had been done already.</summary>
    /// <exception cref="FormatException">The text is no formula.</exception>
    public bool UpdateExpression()
    {
        if (exp is not null)
        {
            return false;
        }

        exp = FormulaParser.Parse(formula) ?? throw new FormatException($"\"{formula}\" is not a formula.");
        return true;
    }

    public void ApplyArguments(IReadOnlyList<Arg>? _arguments)
    {
        for (var i = 0; i < _arguments.CountSafe(); i++)
        {
            exp?.Bind(_arguments![i]);
        }
    }

    protected virtual void BeforeEvaluation()
    {
    }

    // Through single precision, as the balance was tuned: 2.4999999999 is a half, and goes to the even neighbour.
    private static int Round(double value) => (int)MathF.Round((float)value);

    private double Evaluate(ReadOnlySpan<Arg> arguments, ReadOnlySpan<IReadOnlyList<Arg>?> lists)
    {
        var firstEvaluation = exp is null;
        if ((exp ??= FormulaParser.Parse(formula)) is not { } parsed)
        {
            return 0;
        }

        try
        {
            BeforeEvaluation();
            foreach (var argument in arguments)
            {
                parsed.Bind(argument);
            }

            foreach (var list in lists)
            {
                ApplyArguments(list);
            }

            return parsed.Evaluate();
        }
        catch (Exception failure)
        {
            if (firstEvaluation)
            {
                Log.Error($"{failure.Message}\n{failure.StackTrace}");
            }

            return 0;
        }
    }

    /// <summary>A named number for a formula; the name is case-sensitive.</summary>
    public struct Arg(string _key, double _value)
    {
        public string Key = _key;
        public double Value = _value;
    }
}
