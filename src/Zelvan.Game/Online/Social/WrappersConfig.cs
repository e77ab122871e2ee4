namespace Zelvan.SDK.Online;

/// <summary>The social networks that a build offers; a network that is not listed has no wrapper.</summary>
public class WrappersConfig : BundleData
{
    public WrapperTag[] socialWrappers = [];

    public static bool Lists(WrapperTag tag) =>
        BundleManager.GetData<WrappersConfig>()?.socialWrappers.Contains(tag) == true;
}
