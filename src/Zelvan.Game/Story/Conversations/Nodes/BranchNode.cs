namespace Zelvan.SDK.Story;

/// <summary>Goes on through "pass" when its input meets every condition, and otherwise through "fail".</summary>
public class BranchNode : BaseConversationNode
{
    public Condition[] conditions = [];

    private readonly NodePort input;

    public BranchNode()
    {
        AddFlow("pass", "fail");
        input = AddPort(nameof(input), NodePort.IO.Input, typeof(int));
    }

    /// <summary>How the input stands to a condition's value.</summary>
    public enum ComparisonType : byte
    {
        Equals,
        NotEqual,
        Greater,
        Less,
        GreaterOrEqual,
        LessOrEqual,
    }

    public override void Do()
    {
        var value = input.GetInputValue() as int? ?? 0;
        Exit();
        EnterAllNodes(conditions.All(condition => condition.Holds(value)) ? "pass" : "fail");
    }

    /// <summary>One comparison of the input with a number.</summary>
    public class Condition
    {
        public ComparisonType type;
        public int value;

        public bool Holds(int input) => type switch
        {
            ComparisonType.Equals => input == value,
            ComparisonType.NotEqual => input != value,
            ComparisonType.Greater => input > value,
            ComparisonType.Less => input < value,
            ComparisonType.GreaterOrEqual => input >= value,
            ComparisonType.LessOrEqual => input <= value,
            _ => false,
        };
    }
}
