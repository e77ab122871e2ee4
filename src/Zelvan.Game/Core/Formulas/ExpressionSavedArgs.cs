namespace Zelvan.SDK.Core;

/// <summary>A formula that carries argument values of its own, which a call's arguments override.</summary>
public class ExpressionSavedArgs(string? _formula) : Expression(_formula)
{
    public List<Arg> SavedArguments = [];

    public ExpressionSavedArgs()
        : this(null)
    {
    }

    public static implicit operator ExpressionSavedArgs(string _formula) => new(_formula);

    protected override void BeforeEvaluation() => ApplyArguments(SavedArguments);
}
