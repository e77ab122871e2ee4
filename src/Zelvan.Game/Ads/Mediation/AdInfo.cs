namespace Zelvan.SDK.Ads;

/// <summary>Which ad a notice is about; its placement is the id of the ad unit.</summary>
public sealed record AdInfo(AdFormat Format, string Placement, string NetworkName);
