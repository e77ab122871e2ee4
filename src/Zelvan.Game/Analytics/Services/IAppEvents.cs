namespace Zelvan.SDK.Analytics;

/// <summary>The social network's record of purchases.</summary>
public interface IAppEvents
{
    bool IsInitialised { get; }

    void Initialise();

    void LogPurchase(float amount, string? currency);
}
