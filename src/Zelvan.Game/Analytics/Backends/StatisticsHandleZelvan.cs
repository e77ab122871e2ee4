/*
 * Queues events as text and posts them to the statistics server in batches. SetEvent only adds to
 * the queue; SendEvents starts a routine that moves a batch to inFlight, posts it and requeues it
 * if the request fails. Queue, batch and running routine are static, so instances share them.
 * Serialize and Deserialize carry unsent events over to a later run.
 */
using System.Globalization;

namespace Zelvan.SDK.Analytics;

/// <summary>
/// Reports to the maker's statistics server in batches, keeping events until they are sent; idle without an address.
/// </summary>
public class StatisticsHandleZelvan : StatisticsHandle
{
    private const int BatchSize = 20;
    private const int BodyPadding = 99;

    /// <summary>The content server's address, ending in "/"; by default "/content/" on the maker's host.</summary>
    public string serverURL = ServerConfig.WebHost.Length > 0 ? ServerConfig.WebHost + "/content/" : "";

    private static readonly List<string> PendingEvents = [];
    private static string? serverAddress;
    private static Routine? sendCoroutine;
    /// <summary>
    /// Events taken from the queue whose request has not ended yet. Serialize includes them, so
    /// that a quit in the middle of a request does not lose them.
    /// </summary>
    private static List<string> inFlight = [];
    private int _playerLevel;

    public override string GetKey => "zlv";

    /// <summary>The request address, with a fresh query so that no cache answers it.</summary>
    public string ServerAddress
    {
        get
        {
            // Built on first use and then kept, so a later change of serverURL has no effect on
            // it.
            serverAddress ??= $"{serverURL}{CurrentBundle.platform}/{CurrentBundle.identifier}/stat.php";
            return serverAddress + "?r=" + Rng.Value.ToString("0.#######", CultureInfo.InvariantCulture);
        }
    }

    private static bool IsSending => sendCoroutine is { IsRunning: true };

    /// <summary>The server expects the values as they are, without escapes.</summary>
    public static string EncodeEvent(string?[] _values) =>
        $"[{string.Join(',', _values.Select(value => $"\"{value}\""))}]";

    public override void SetEvent(string _eventName, int _level, string?[]? _eventData)
    {
        // A level of zero or less keeps the last known one. The level is sent once for a batch,
        // not with each event.
        _playerLevel = _level > 0 ? _level : _playerLevel;
        if (string.IsNullOrEmpty(_eventName))
        {
            Log.Error("Empty event!");
        }
        else if (serverURL.Length > 0)
        {
            PendingEvents.Add(EncodeEvent([_eventName, .. _eventData ?? []]));
        }
    }

    /// <summary>
    /// A payment is queued as an ordinary event: inapp_valid with USD and 4.99 becomes
    /// ["inapp_valid","USD","4.99"].
    /// </summary>
    public override void SetEventPayment(string _eventName, int _level, string? _type, float _price) =>
        SetEvent(_eventName, _level, [_type, _price.ToString("G7", CultureInfo.InvariantCulture)]);

    public override void SendEvents()
    {
        if (PendingEvents.Count == 0 || serverURL.Length == 0)
        {
            return;
        }

        if (IsSending)
        {
            // Only one request may run at a time, because inFlight holds a single batch; the new
            // routine polls until the current one ends and then calls SendEvents again.
            StartRoutine(LateSend());
        }
        else
        {
            sendCoroutine = StartRoutine(SendEventsRoutine());
        }
    }

    public override JsonObject? Serialize()
    {
        JsonArray unsent = [.. inFlight, .. PendingEvents];
        return unsent.Count == 0 ? null : new JsonObject { ["p"] = unsent };
    }

    public override void Deserialize(JsonObject _data)
    {
        // Replaces the queue instead of adding to it, so call this before new events are recorded;
        // without "p" the queue ends up empty.
        PendingEvents.Clear();
        PendingEvents.AddRange((_data.Get<JsonArray>("p") ?? []).Select(item => ExSystemObject.Cast(item, "")!)
            .Where(text => text.Length > 0));
    }

    private IEnumerator LateSend()
    {
        yield return null;
        while (IsSending)
        {
            yield return Wait.Seconds(1);
        }

        SendEvents();
    }

    private IEnumerator SendEventsRoutine()
    {
        yield return null;
        // One run sends one batch: of 45 queued events 20 go out, and 25 wait for a later
        // SendEvents.
        inFlight = [.. PendingEvents.Take(BatchSize)];
        PendingEvents.RemoveRange(0, inFlight.Count);
        Task<WebAnswer> request = Web.Post(ServerAddress, FormOf(inFlight));
        yield return request;
        if (!request.Result.Succeeded)
        {
            // Failed events go to the end of the queue, behind those recorded during the request,
            // so the order of sending may differ from that of recording.
            PendingEvents.AddRange(inFlight);
        }

        inFlight = [];
        sendCoroutine = null;
    }

    private WebForm FormOf(List<string> batch) => new()
    {
        { "udid", NativeTools.IMEI },
        { "events", $"[{string.Join(',', batch)}]{new string(' ', BodyPadding)}" },
        { "ver", CurrentBundle.version },
        { "ins", NativeTools.InstallerId },
        { "rev", CurrentBundle.revision },
        { "lev", _playerLevel.ToString(CultureInfo.InvariantCulture) },
    };
}
