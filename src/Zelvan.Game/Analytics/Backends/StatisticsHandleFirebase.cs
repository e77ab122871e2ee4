/*
 * Translates events and payments into calls to the analytics service, made at once, so SendEvents
 * is empty. SetEvent works out the name and the data, and Report turns them into parameters and
 * may add a separate level event. OnStart also schedules a user property that tells the build
 * variant.
 */
using System.Globalization;

namespace Zelvan.SDK.Analytics;

/// <summary>Hands events to the analytics service, in its naming.</summary>
public class StatisticsHandleFirebase : StatisticsHandle
{
    public bool separateLevelEvents;
    public int logLevelsTill = 10;
    public string levelSuffix = "level_got";

    private static readonly string[] parameterNames = ["value", "source"];

    public override string GetKey => "fire";

    private static IAnalyticsService Service => Services.Get<IAnalyticsService>();

    /// <summary>
    /// Each parameter starts with the prefix: values "5", "shop" and "x" at level 3 with the prefix
    /// "gem" give gem_value 5, gem_source shop, gem_parameter_0 x and gem_level 3.
    /// </summary>
    public static EventParameter[] eventParameters(string?[] _eventData, int _level, string _prefix) =>
    [
        .. _eventData.Select((value, index) => new EventParameter($"{_prefix}_{NameOf(index)}", value)),
        new(_prefix + "_level", _level.ToString(CultureInfo.InvariantCulture)),
    ];

    public override void SetEvent(string _eventName, int _level, string?[]? _eventData)
    {
        if (_eventName != StatEvent.EVENT.Value)
        {
            Report(_eventName, _level, _eventData ?? []);
        }
        else if (_eventData is [var name, .. var rest])
        {
            // The first value becomes the event's name and the others its data, so EVENT with
            // "tutorial" and "2" is logged as tutorial with tutorial_value 2.
            Report(name ?? "", _level, rest);
        }
        else
        {
            Log.Error(
                "StatEvent.EVENT is used to send parameter as an independent event! "
                + "It requires atleast one parameter!");
        }
    }

    public override void SetEventPayment(string _eventName, int _level, string? _type, float _price)
    {
        // These two get the currency, value and level parameters, but only inapp_valid is renamed;
        // other payments go out without a level.
        if (_eventName is "inapp_valid" or "ad_reward")
        {
            string name = _eventName == "inapp_valid" ? "ecommerce_purchase" : _eventName;
            Service.LogEvent(name, new("currency", _type), new("value", _price), new("level", _level));
        }
        else
        {
            Service.LogEvent(_eventName, new("content_type", _type), new("price", _price));
        }
    }

    public override void SendEvents()
    {
    }

    protected override void OnStart() => this.CallTimeout(ReportBuildVariant, 15);

    private static string NameOf(int index) =>
        index < parameterNames.Length ? parameterNames[index] : $"parameter_{index - parameterNames.Length}";

    private static void ReportBuildVariant()
    {
        // The pattern needs at least two characters and looks at the last one; for a shorter
        // revision no property is set.
        if (CurrentBundle.revision is [.., _, var last])
        {
            Service.SetUserProperty(
                "build_variant", last switch { '2' => "High", '1' => "Low", '0' => "Cut", _ => "Unknown" });
        }
    }

    private void Report(string name, int level, string?[] data)
    {
        // An event without data is logged bare, without even its level.
        Service.LogEvent(name, data.Length == 0 ? [] : eventParameters(data, level, name.ToLowerInvariant()));
        // The limit is inclusive: with the default limit and suffix, level 10 adds level_got_10
        // and level 11 adds nothing.
        if (separateLevelEvents && name == StatEvent.LEVEL.Value && level <= logLevelsTill)
        {
            Service.LogEvent($"{levelSuffix}_{level}");
        }
    }
}
