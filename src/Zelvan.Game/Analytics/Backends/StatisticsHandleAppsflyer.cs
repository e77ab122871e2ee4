/*
 * Passes events and payments to the attribution service at once, so SendEvents has no queue to
 * flush. Both carry the player's level as af_level, and numbers are written in the invariant
 * culture.
 */
using System.Globalization;

namespace Zelvan.SDK.Analytics;

/// <summary>Hands events to the attribution service, in its naming.</summary>
public class StatisticsHandleAppsflyer : StatisticsHandle
{
    public override string GetKey => "appsf";

    private static IAttribution Service => Services.Get<IAttribution>();

    /// <summary>
    /// Data values are named by position: level 3 with "a" and "b" gives af_level 3, PARAM0 a and
    /// PARAM1 b; null data sends the level alone.
    /// </summary>
    public override void SetEvent(string _eventName, int _level, string?[]? _eventData) => Service.SendEvent(
        _eventName,
        [Level(_level), .. (_eventData ?? []).Select((value, index) => new EventParameter($"PARAM{index}", value))]);

    public override void SetEventPayment(string _eventName, int _level, string? _type, float _price)
    {
        Service.SetCurrency(_type);
        Service.SendEvent(
            "af_add_payment_info",
            [
                Level(_level),
                new("af_param_1", _eventName),
                new("af_price", _price.ToString("G7", CultureInfo.InvariantCulture)),
            ]);
    }

    public override void SendEvents()
    {
    }

    private static EventParameter Level(int level) => new("af_level", level.ToString(CultureInfo.InvariantCulture));
}
