namespace Zelvan.SDK.Ads;

/// <summary>What the mediation service reports about an ad.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    Displayed,
    Clicked,
    RevenuePaid,
    Hidden,
    DisplayFailed,
    RewardReceived,
}
