using System.Globalization;

namespace Zelvan.SDK.Production;

/// <summary>One step of a definition's shop offer: from a level, up to a number of copies, at a price.</summary>
public class EntityBuildData
{
    /// <summary>Applies while fewer copies are owned; negative for no limit.</summary>
    public int maxSelfCount = -1;
    public Item Item = new(0, 1);
    public List<Item>? FinalizePrice;
    public int time;
    public List<Item> Rewards = [];
    public int level = 1;
    public int PopulationRequired;
    public EntityData? Parent;
    public int minParentCount;

    public bool FitsCount(int count) => maxSelfCount < 0 || count < maxSelfCount;

    public override string ToString()
    {
        var limit = maxSelfCount <= 0 ? "Infinite" : maxSelfCount.ToString(CultureInfo.InvariantCulture);
        var text = $"Shop Pack (Level {level.ToString(CultureInfo.InvariantCulture)}, {limit})";
        var priceMissing = Item?.Data is null;
        var rewardMissing = Rewards.Exists(reward => reward?.Data is null);
        if (priceMissing)
        {
            text += " Price is null!";
        }

        if (rewardMissing)
        {
            text += " Reward is null!";
        }

        if (!priceMissing && !rewardMissing)
        {
            text += Item!.Count != 0
                ? FormattableString.Invariant($" {Item.Count} {Item.Name} per unit")
                : " Free";
        }

        return text;
    }
}
