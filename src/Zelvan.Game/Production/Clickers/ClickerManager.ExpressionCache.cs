using Arg = Zelvan.SDK.Core.Expression.Arg;

namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    public partial class ClickerGroup
    {
        /// <summary>A formula of the level, kept as a table with one value per level.</summary>
        public class ExpressionCache(string expression)
        {
            private const int TableLengthWithoutLevels = 20;

            public string Expression = expression;

            /// <summary>Entry L-1 is the value at level L.</summary>
            public int[] values = [0];

            [NotCopied]
            private Zelvan.SDK.Core.Expression? exp;

            [NotCopied]
            private string? expressionPrevCurve;

            [NotCopied]
            private Curve? curve;

            public ExpressionCache()
                : this("20")
            {
            }

            public static implicit operator int(ExpressionCache? cache) => cache?.Value ?? -1;

            /// <summary>Data files write a cache as its formula.</summary>
            public static implicit operator ExpressionCache(string expression) => new(expression);

            /// <summary>The value at the current player's level.</summary>
            public int Value => ValueFor(Player.Current?.level ?? 1);

            /// <summary>The entry of the level, clamped to the table; -1 for no table.</summary>
            public int ValueFor(int level) =>
                values is { Length: > 0 } ? values[Math.Clamp(level - 1, 0, values.Length - 1)] : -1;

            public void Refresh(int unlockLevel)
            {
                var levels = PlayerExperience.Instance is { } experience ? experience.maxLevel
                    : values is { Length: > 0 } ? values.Length : TableLengthWithoutLevels;
                var table = new int[Math.Max(1, levels)];
                for (var level = table.Length; level >= 1; level--)
                {
                    table[level - 1] = (int)Math.Floor(Evaluate(level, unlockLevel));
                }

                values = table;
                curve = null;
            }

            /// <summary>The table as a curve over the levels, for inspecting a formula's balance.</summary>
            public Curve GetCurve()
            {
                if (curve is not null && expressionPrevCurve == Expression)
                {
                    return curve;
                }

                List<(float Time, float Value)> keys = [];
                for (var level = 1; level <= values.Length; level++)
                {
                    if (level >= 2)
                    {
                        keys.Add((level - 0.001f, values[level - 1]));
                    }

                    keys.Add((level, values[level - 1]));
                }

                expressionPrevCurve = Expression;
                return curve = Curve.Lines([.. keys]);
            }

            /// <summary>The formula at a level; -1 when it does not parse or has no value there.</summary>
            public double Evaluate(int level, int unlockLevel)
            {
                if (exp?.Formula != Expression)
                {
                    exp = new Zelvan.SDK.Core.Expression(Expression);
                }

                if (exp.GetArguments() is null)
                {
                    return -1;
                }

                // A division by zero is a failure too, not an endless allowance.
                var value = exp.Evaluate(new Arg("L", level), new Arg("U", unlockLevel));
                return double.IsFinite(value) ? value : -1;
            }
        }
    }
}
