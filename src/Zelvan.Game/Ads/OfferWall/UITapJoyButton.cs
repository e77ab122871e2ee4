namespace Zelvan.SDK.Ads;

/// <summary>A button that is there only while the offer wall has content.</summary>
public class UITapJoyButton : Component
{
    public void Refresh() => SceneObject.Active = TapjoyZelvan.OffersCached;

    public void ShowOffer() => TapjoyZelvan.ShowOffers();

    protected override void OnCreated()
    {
        TapjoyZelvan.OnOffersChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => TapjoyZelvan.OnOffersChanged -= Refresh;
}
