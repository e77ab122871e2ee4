namespace Zelvan.SDK.Ads;

/// <summary>A named place where the offer service shows content, which has to be requested before each show.</summary>
public interface IOfferPlacement
{
    bool IsContentReady { get; }

    void RequestContent();

    void ShowContent();
}
