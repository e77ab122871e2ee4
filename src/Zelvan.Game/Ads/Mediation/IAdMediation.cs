namespace Zelvan.SDK.Ads;

/// <summary>The service that loads and plays ads; it raises its notices on the main thread, on a later frame.</summary>
public interface IAdMediation
{
    event Action? Initialised;

    event Action<AdNotice, AdInfo>? Noticed;

    bool IsInitialised { get; }

    bool IsTablet { get; }

    void Initialise(string key);

    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    /// <summary>Plays a loaded video or interstitial, or shows a created banner.</summary>
    void Show(string unit);

    /// <summary>What the service knows of the unit's current ad.</summary>
    AdInfo? InfoOf(string unit);

    /// <summary>Prepares a banner at the top centre of the screen.</summary>
    void CreateBanner(string unit, string placement, Color background);

    void HideBanner(string unit);
}
