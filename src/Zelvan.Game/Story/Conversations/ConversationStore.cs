/*
 * Keeps named counters on the active player, saved and loaded as one JSON object with a property
 * for each key. The static methods all go through Change, which finds the active player's store,
 * so callers need no instance.
 */
namespace Zelvan.SDK.Story;

/// <summary>The counters by which conversations remember what the player chose.</summary>
public class ConversationStore : PlayerStoredBase
{
    public new const string NameShort = "CNS";
    public new const string NameFull = "Conversation";

    private readonly Dictionary<string, int> dataStore = [];

    public static ConversationStore? Instance => Player.Active?.GetComponent<ConversationStore>();

    public static int GetValue(string? _key) => Change(_key, value => value);

    public static int SetValue(string? _key, int _newValue) => Change(_key, _ => _newValue);

    public static int AddValue(string? _key, int _deltaValue) => Change(_key, value => value + _deltaValue);

    public override JsonObject Serialize()
    {
        JsonObject counters = [];
        foreach (var (key, value) in dataStore)
        {
            counters[key] = value;
        }

        return counters;
    }

    /// <summary>
    /// Replaces the counters rather than merging them; null data leaves the store empty.
    /// </summary>
    public override void Deserialize(JsonObject? _data)
    {
        dataStore.Clear();
        foreach (var (key, _) in _data ?? [])
        {
            dataStore[key] = _data.Get<int>(key);
        }
    }

    /// <summary>
    /// A blank key or the lack of an active player gives 0 and stores nothing. Otherwise a missing
    /// counter starts from 0 and the result is stored: adding 2 to a new key stores and returns 2,
    /// and merely reading one stores 0.
    /// </summary>
    private static int Change(string? key, Func<int, int> change) =>
        string.IsNullOrWhiteSpace(key) || Instance?.dataStore is not { } counters
            ? 0
            : counters[key] = change(counters.GetValueOrDefault(key));
}
