namespace Zelvan.SDK.Core;

/// <summary>One plug-in's settings within a <see cref="Bundle"/>.</summary>
public abstract class BundleData : Asset
{
    public Bundle? Owner;
}
