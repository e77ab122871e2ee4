/*
 * Keeps the balance and the offers already taken in Preferences, so both outlast a session. It
 * offers itself as the IOfferWall service and also serves as every placement, so ShowContent opens
 * the window that lists Available, and a pick there comes back to Complete. Complete reports the
 * new balance through CurrencyEarned, and the listener takes off what it has granted by calling
 * Spend.
 */
namespace Zelvan.SDK.Ads;

/// <summary>The offer service of a game without advertisers: sample offers, each good once.</summary>
public class LocalOfferWall : Component, IOfferWall, IOfferPlacement
{
    private const string Currency = "points";
    private const string BalanceKey = "offers_balance";
    private const string DonePrefix = "offers_done_";

    public Offer[] offers = [];

    public event Action? Connected;

    public event Action<string, int>? BalanceReceived;

    public event Action<string, int>? CurrencyEarned;

    // Nothing local can fail.
    public event Action? ConnectionFailed
    {
        add { }
        remove { }
    }

    public event Action<string>? BalanceFailed
    {
        add { }
        remove { }
    }

    public bool IsContentReady => Available.Any();

    public IEnumerable<Offer> Available => offers.Where(offer => !Preferences.Has(DonePrefix + offer.Key));

    private static int Balance
    {
        get => Preferences.GetInt(BalanceKey);
        set => Preferences.SetInt(BalanceKey, value);
    }

    public void Connect(string key) => Delay.Call(() => Connected?.Invoke());

    // The samples suit every level and need no loading.
    public void SetUserLevel(int level)
    {
    }

    public void RequestContent()
    {
    }

    public void RequestBalance() => Delay.Call(() => BalanceReceived?.Invoke(Currency, Balance));

    /// <summary>
    /// Stops at zero: spending 80 from a balance of 50 leaves 0.
    /// </summary>
    public void Spend(int amount) => Balance = Math.Max(0, Balance - amount);

    public IOfferPlacement CreatePlacement(string name) => this;

    public void ShowContent() => GUIManager.Instance.GetWindow<LocalOffersWindow>()?.Show(this);

    public void Complete(Offer offer)
    {
        // Once its key is stored an offer is no longer in Available, so a second call for it pays
        // nothing.
        if (Available.Contains(offer))
        {
            Preferences.SetInt(DonePrefix + offer.Key, 1);
            Balance += offer.Reward;
            // Sends the whole balance, not just this reward: 20 left over plus a reward of 50 is
            // reported as 70.
            Delay.Call(() => CurrencyEarned?.Invoke(Currency, Balance));
        }
    }

    protected override void OnCreated() => Services.Offer<IOfferWall>(this);

    /// <summary>A sample offer; its key is also that of its text.</summary>
    public record Offer([field: LocaleTag] string Key, int Reward);
}
