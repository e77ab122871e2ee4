namespace Zelvan.SDK.Production;

public partial class TaskDatabase
{
    /// <summary>A currency that a quest pays, priced by a formula over each requested item.</summary>
    public class CurrencyReward
    {
        public ItemData? Type;
        public ExpressionSavedArgs PriceFormula = "P * C";
        public QuestRewardVisibility Visibility = QuestRewardVisibility.Normal;

        public CurrencyReward()
        {
        }

        public CurrencyReward(ItemData? type, string formula) => (Type, PriceFormula) = (type, formula);
    }
}
