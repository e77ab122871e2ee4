/*
 * Logs payments as purchases and ignores other events. OnStart initialises the service if that has
 * not happened yet; a payment that arrives before the service is initialised is dropped, not
 * queued.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>Hands payments, and nothing else, to the social network's app events.</summary>
public class StatisticsHandleFacebook : StatisticsHandle
{
    public override string GetKey => "fbk";

    private static IAppEvents Service => Services.Get<IAppEvents>();

    public override void SetEvent(string _eventName, int _level, string?[]? _eventData)
    {
    }

    /// <summary>
    /// Only the price and _type are passed on; the event's name and the level are left out.
    /// </summary>
    public override void SetEventPayment(string _eventName, int _level, string? _type, float _price)
    {
        if (Service.IsInitialised)
        {
            Service.LogPurchase(_price, _type);
        }
    }

    public override void SendEvents()
    {
    }

    protected override void OnStart()
    {
        if (!Service.IsInitialised)
        {
            Service.Initialise();
        }
    }
}
