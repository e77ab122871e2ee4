/*
 * Holds the remote configuration in a static dictionary that the static getters read. Values come
 * from the player's save and from a fetch, which runs at start, after a load and on return from a
 * pause. A successful fetch replaces the whole set and then queues OnDataLoad; a failed one leaves
 * the set untouched.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>Keeps the remote configuration values; the saved ones serve until a fetch succeeds.</summary>
public class RemoteConfigData : Component
{
    public static Action? OnDataLoad;

    private static readonly Dictionary<string, string> RemoteValues = [];

    /// <summary>
    /// Relies on UpdateValues having trimmed and lower-cased the text: a fetched " True " is stored
    /// as "true" and read as true, while "1" or a missing key gives the default.
    /// </summary>
    public static bool GetRemoteBool(string _key, bool _default) =>
        RemoteValues.GetValueOrDefault(_key) switch { "true" => true, "false" => false, _ => _default };

    public static string GetRemoteString(string _key, string _default) =>
        RemoteValues.GetValueOrDefault(_key, _default);

    public async void UpdateValues()
    {
        Task<IReadOnlyDictionary<string, string>> fetch = Services.Get<IRemoteValues>().Fetch();
        // WhenAny waits for the fetch to end without rethrowing its exception, so that the check
        // below can handle failure and cancellation.
        await Task.WhenAny(fetch);
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Message(fetch.IsCanceled ? "params fetching cancelled" : "params fetching fault");
            return;
        }

        RemoteValues.Clear();
        Log.Message("params fetching complete");
        foreach ((string key, string value) in fetch.Result)
        {
            RemoteValues[key] = value.ToLowerInvariant().Trim();
        }

        Log.Message("Param list:" + string.Concat(RemoteValues.Select(pair => $"\n{pair.Key}: {pair.Value}")));
        Delay.Call(OnDataLoad);
    }

    public JsonObject Serialize(Player _player) =>
        new(RemoteValues.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)));

    public void Deserialize(Player _player, JsonObject? _data)
    {
        RemoteValues.Clear();
        foreach (string key in _data?.Keys ?? Enumerable.Empty<string>())
        {
            RemoteValues[key] = _data.Get(key, "")!;
        }

        UpdateValues();
    }

    protected override void OnStart()
    {
        PlayerData.SerializationSubscribe<JsonObject>("remote", Serialize, Deserialize);
        UpdateValues();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            UpdateValues();
        }
    }
}
