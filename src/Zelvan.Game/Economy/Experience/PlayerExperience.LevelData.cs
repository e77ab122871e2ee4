using System.Globalization;

namespace Zelvan.SDK.Economy;

public partial class PlayerExperience
{
    /// <summary>How prominently a reward is presented.</summary>
    public enum RewardType
    {
        Main,
        Secondary,
        Hidden,
        Highlight,
    }

    /// <summary>One row of the table; its formulas know the level L and LL, the levels since the row began.</summary>
    public class LevelData
    {
        /// <summary>The first level to which the row applies.</summary>
        public int Level;
        public Expression experienceExpression = new("L * 100");
        public List<RewardDynamic> RewardDynamicList = [];
        public Condition[] Conditions = [];

        private Expression.Arg[] arguments = args;

        public double Experience
        {
            get => experienceExpression.Evaluate(arguments);
            set => experienceExpression.Formula = ((long)value).ToString(CultureInfo.InvariantCulture);
        }

        internal Reward[] Rewards => [.. RewardDynamicList.Select(reward => reward.AsReward(arguments))];

        internal void InitExpressions(Expression.Arg[] levelArguments)
        {
            arguments = levelArguments;
            Array.ForEach(Conditions, condition => condition.InitExpressions(levelArguments));
        }
    }

    /// <summary>A level reward whose amount is a formula.</summary>
    public class RewardDynamic : ItemDynamic
    {
        public RewardType RewardType;

        public RewardDynamic() { }

        public RewardDynamic(int id, string count) : base(id, count) { }

        public RewardDynamic(int id, double count) : base(id, count) { }

        public RewardDynamic(ItemData? data, string count) : base(data, count) { }

        public RewardDynamic(ItemDynamic? other) : base(other) { }

        /// <summary>Reads "25 coins" or "2*L seek Secondary": a formula without spaces, an item and a type.</summary>
        public static RewardDynamic Parse(string text) => text.Split(' ') is [var count, var name, .. var type]
            ? new RewardDynamic(Resources.Named<ItemData>(name), count)
            {
                RewardType = type is [] ? RewardType.Main : Enum.Parse<RewardType>(string.Concat(type)),
            }
            : throw new FormatException($"'{text}' is not a count followed by an item's name");

        public Reward AsReward(params Expression.Arg[] arguments) => new(AsItem(arguments)) { RewardType = RewardType };
    }

    /// <summary>An item granted for passing a level.</summary>
    public class Reward : Item
    {
        public RewardType RewardType;

        public Reward() { }

        public Reward(Item? other) : base(other) { }

        public Reward(JsonObject? data) : base(data) { }

        public Reward(int id, double count) : base(id, count) { }

        public Reward(ItemData? data, double count) : base(data, count) { }

        public override void CopyFrom(IItem source)
        {
            base.CopyFrom(source);
            RewardType = (source as Reward)?.RewardType ?? RewardType;
        }
    }
}
