/*
 * Supplies default formulas for the prices, sizes, position limits and item counts of tasks and
 * rewards, which a folder's settings can replace.
 */
namespace Zelvan.SDK.Production;

public partial class TaskDatabase
{
    /// <summary>The formulas that a folder gives to its generators.</summary>
    public class CategorySettings : Settings
    {
        public List<CurrencyReward> CurrencyRewards = [];
        /// <summary>
        /// With R = 1 and L = 1 this gives 50 + 25 * (3 + 1) = 150.
        /// </summary>
        public ExpressionSavedArgs TaskPrice = "50 + 25*(R*3+L^1.3)";
        public ExpressionSavedArgs TaskSize = "3 + 0.5*(L^0.5)";
        public ExpressionSavedArgs TaskPositionsMax = "4";
        public ExpressionSavedArgs TaskItemCount = "PF * S / (SF * P)";
        /// <summary>
        /// TempItem uses this for the task price only when it is defined; otherwise the item's
        /// BasicPrice stands.
        /// </summary>
        public ExpressionSavedArgs TaskPositionPrice = "";
        public ExpressionSavedArgs TaskWeightFormula = "";
        public ExpressionSavedArgs ItemDropProbability = "0.25 + R*0.25";
        public ExpressionSavedArgs RewardSize = "2 + R * 2";
        public ExpressionSavedArgs RewardPositionsMax = "1";
        public ExpressionSavedArgs RewardItemCount = "1";
        public ExpressionSavedArgs RewardPositionPrice = "";
        public ExpressionSavedArgs RewardWeightFormula = "";

        public static CurrencyReward NewCurrency => new();
    }
}
