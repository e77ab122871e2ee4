namespace Zelvan.SDK.Config;

/// <summary>Free parameters of a bundle.</summary>
public class BundleDataMisc : BundleData
{
    public List<string> parameterList = [];
}
