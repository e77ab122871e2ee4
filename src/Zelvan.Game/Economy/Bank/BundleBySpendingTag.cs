namespace Zelvan.SDK.Economy;

/// <summary>Chooses a bundle by how the player spends.</summary>
public class BundleBySpendingTag
{
    public FilteredValue[] Values = [];

    public string? GetByItem(PlayerValue.SpendingType type) =>
        Array.Find(Values, value => value.Filter.SpendingMask.Contains(type))?.Tag;

    /// <summary>The spending types that a choice is for.</summary>
    public class Filter
    {
        public PlayerValue.SpendingType[] SpendingMask = [];
    }

    /// <summary>One choice.</summary>
    public class FilteredValue
    {
        public Filter Filter = new();

        [BonusBundle]
        public string Tag = "";
    }
}
