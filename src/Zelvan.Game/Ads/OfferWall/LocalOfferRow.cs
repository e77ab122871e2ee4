/*
 * Fills one list row from an offer and passes its click to the caller.
 */
namespace Zelvan.SDK.Ads;

/// <summary>One sample offer, with a button that shows what it pays.</summary>
public class LocalOfferRow : GUIItem
{
    public Text title = null!;
    public Button button = null!;
    public Text amount = null!;
    public Image currency = null!;

    public void Init(LocalOfferWall.Offer offer, Action onTaken)
    {
        Init();
        var reward = new Item(ItemDatabase.Instance.bankCurrencyId, offer.Reward);
        (title.Value, amount.Value, currency.Sprite) = (Language.Get(offer.Key), "+" + reward.Label, reward.Icon);
        // If the same row is filled again, a handler left from before would make one click take
        // both offers.
        button.RemoveListeners();
        button.Clicked += onTaken;
    }
}
