namespace Zelvan.SDK.Ads;

/// <summary>An ad service, initialised once, and the classes of the sources that it offers.</summary>
public abstract class AdNetwork : Component
{
    public Action? OnInit;
    public Action<bool>? OnTrack;

    public abstract bool Initiated { get; }

    public abstract Type VideoType { get; }

    public abstract Type InterstitialType { get; }

    public abstract Type BannerType { get; }

    public abstract void SetTracking();

    public abstract void Init(string key);
}

/// <summary>An ad network that names its source classes as type arguments.</summary>
public abstract class AdNetwork<V, I, B> : AdNetwork
    where V : VideoAdsWrapper
    where I : InterstitialsWrapper
    where B : BannersWrapper
{
    public override Type VideoType => typeof(V);

    public override Type InterstitialType => typeof(I);

    public override Type BannerType => typeof(B);
}
