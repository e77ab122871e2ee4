namespace Zelvan.SDK.Ads;

/// <summary>A service whose offers earn its own currency. It answers calls on a later frame.</summary>
public interface IOfferWall
{
    event Action? Connected;

    event Action? ConnectionFailed;

    /// <summary>The currency's name and the balance.</summary>
    event Action<string, int>? BalanceReceived;

    event Action<string>? BalanceFailed;

    /// <summary>The currency's name and the amount.</summary>
    event Action<string, int>? CurrencyEarned;

    void Connect(string key);

    void SetUserLevel(int level);

    void RequestBalance();

    void Spend(int amount);

    IOfferPlacement CreatePlacement(string name);
}
