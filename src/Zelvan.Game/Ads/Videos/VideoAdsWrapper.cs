namespace Zelvan.SDK.Ads;

/// <summary>A source of rewarded videos.</summary>
public abstract class VideoAdsWrapper : AdBase;
