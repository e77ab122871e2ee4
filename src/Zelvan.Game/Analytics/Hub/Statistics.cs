/*
 * Takes events and payments through static methods, hands them to the back-ends on the hub's
 * object and flushes those after a quiet period. OnCreated collects the back-ends, builds the
 * routes from the tags they claim and restores their saved queues before the first flush. Unsent
 * queues are written to the preferences on a pause change and at quit. Without a hub, reports are
 * ignored.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>
/// The one entry point for analytics: routes reports to the back-ends on its object and times their flushes.
/// </summary>
public partial class Statistics : Component
{
    private const string PreferenceKey = "stat";

    private static readonly Dictionary<string, List<StatisticsHandle>> eventHandleSupport = [];
    private static Statistics? instance;

    public static int playerLevel;

    /// <summary>Seconds from the latest event to the flush.</summary>
    public int SendTimeout = 300;

    private List<StatisticsHandle> handles = [];

    public static int PlayerLevel
    {
        get => playerLevel;
        set => playerLevel = value;
    }

    public static IReadOnlyCollection<string> allSupportedTags => eventHandleSupport.Keys;

    private static Statistics? Hub => instance.OrNull();

    public static List<StatisticsHandle>? GetSupported(string _event) => eventHandleSupport.GetValueOrDefault(_event);

    public static void SetEvent(StatEvent _eventName, string? _eventData) => SetEvent(_eventName.Value, [_eventData]);

    public static void SetEvent(string? _eventName, string?[]? _eventData)
    {
        if (Hub is not { } hub || string.IsNullOrEmpty(_eventName))
        {
            return;
        }

        if (isFirstWaveLog)
        {
            var parameters = _eventData is [_, ..] ? $"with params: {string.Join("; ", _eventData)}; " : "";
            Log.Message($"Statistics Event [{_eventName}] {parameters}");
        }

        // An event that some back-ends claim goes to them alone; an unclaimed one goes to all of
        // the hub's back-ends.
        Tell(GetSupported(_eventName) ?? hub.handles, handle => handle.SetEvent(_eventName, playerLevel, _eventData));
        // These names flush at once instead of waiting for the timer.
        if (_eventName is "FIRST" or "LOGIN" or "PRELOAD_STARTED")
        {
            SendEvents();
        }
        else
        {
            // Each event restarts the wait: with the default of 300, events at 0 and 200 seconds
            // are flushed together at 500.
            StartTimer();
        }
    }

    public static void SetEventPayment(StatPurchaseEvent _eventName, string? _type, float _price) =>
        SetEventPayment(_eventName.Value, _type, _price);

    public static void SetEventPayment(string? _eventName, string? _type, float _price)
    {
        if (Hub is { } hub && !string.IsNullOrEmpty(_eventName))
        {
            Tell(
                GetSupported(_eventName) ?? hub.handles,
                handle => handle.SetEventPayment(_eventName, playerLevel, _type, _price));
            StartTimer();
        }
    }

    public static void SendEvents()
    {
        // Cancels the waiting flush, since this one already covers its events.
        StopTimer();
        Tell(Hub?.handles ?? [], handle => handle.SendEvents());
    }

    public static void StartTimer() => StartTimer(Hub?.SendTimeout ?? 0);

    /// <summary>Moves the flush to that many seconds from now.</summary>
    public static void StartTimer(int _time)
    {
        if (Hub is { } hub)
        {
            // The hub serves as the key of the queue, by which StopTimer finds and removes the
            // flush.
            Delay.CallInQueueLate(SendEvents, hub, _time, null, Delay.Priority.Normal);
        }
    }

    public static void StopTimer()
    {
        if (Hub is { } hub)
        {
            Delay.RemoveQueue(hub);
        }
    }

    public JsonObject Serialize()
    {
        JsonArray queues = [];
        foreach (var handle in handles)
        {
            // A back-end with nothing to keep returns null and is left out. The key stored as
            // "__k" lets Deserialize find the owner again.
            if (handle.Serialize() is { } queue)
            {
                queue["__k"] = handle.GetKey;
                queues.Add(queue);
            }
        }

        return new JsonObject { ["h"] = queues };
    }

    public void Deserialize()
    {
        var queues = JsonObject.FromJson(Preferences.GetString(PreferenceKey)).Get<JsonArray>("h") ?? [];
        foreach (var queue in queues.OfType<JsonObject>())
        {
            // A saved queue whose back-end is not on the object is skipped.
            handles.Find(handle => handle.GetKey == queue.Get<string>("__k"))?.Deserialize(queue);
        }
    }

    protected override void OnCreated()
    {
        // A second hub must return before it replaces the static instance and routes, which belong
        // to the first.
        if (Hub != null)
        {
            SceneObject.Destroy();
            return;
        }

        // The order matters: BuildRoutes and Deserialize read handles, and SendEvents reaches the
        // back-ends only through instance.
        handles = GetAll<StatisticsHandle>();
        instance = this;
        BuildRoutes();
        Deserialize();
        SceneTree.Keep(SceneObject);
        SendEvents();
    }

    protected override void OnPause(bool paused)
    {
        // Flushing may only start a request, so the queues are stored afterwards with whatever is
        // still unsent or under way.
        SendEvents();
        StoreQueues();
    }

    protected override void OnQuit() => StoreQueues();

    private static void Tell(List<StatisticsHandle> listeners, Action<StatisticsHandle> report)
    {
        foreach (var handle in listeners)
        {
            // Caught for each back-end separately, so that one that throws does not keep the
            // report from the rest.
            try
            {
                report(handle);
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
        }
    }

    private static void StoreQueues()
    {
        Preferences.SetString(PreferenceKey, Hub!.Serialize().ToJson());
        Preferences.Flush();
    }

    private void BuildRoutes()
    {
        eventHandleSupport.Clear();
        // Groups the claims by tag: if two back-ends claim GEM, its entry lists both, and GEM no
        // longer reaches the others.
        foreach (var route in handles.SelectMany(handle => handle.GetAllSupportedTags(), (handle, tag) => (handle, tag))
            .GroupBy(claim => claim.tag, claim => claim.handle))
        {
            eventHandleSupport[route.Key] = [.. route];
        }
    }
}
