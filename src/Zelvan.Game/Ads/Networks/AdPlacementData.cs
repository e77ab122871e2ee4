namespace Zelvan.SDK.Ads;

/// <summary>One ad unit of an ad network.</summary>
public class AdPlacementData
{
    /// <summary>The <see cref="AdNetwork"/> class that serves the placement.</summary>
    public TypeSerialized? wrapperType;
    public string companyID = "";
    public string placementID = "";
    public string[] requestParameters = [];
}
