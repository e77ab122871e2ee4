namespace Zelvan.SDK.Ads;

/// <summary>Ad settings for the players whose spending and staying classes match both masks.</summary>
public abstract class AdSegment
{
    public PlayerValue.SpendingType spendingMask;
    public PlayerValue.StayingType stayingMask;

    public bool isApplicable =>
        PlayerValue.Current is { } value && (stayingMask & value.Staying) != 0 && (spendingMask & value.Spending) != 0;
}
