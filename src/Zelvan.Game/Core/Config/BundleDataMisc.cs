namespace Zelvan.SDK.Core;

/// <summary>Free parameters of a bundle.</summary>
public class BundleDataMisc : BundleData
{
    public List<string> parameterList = [];
}
