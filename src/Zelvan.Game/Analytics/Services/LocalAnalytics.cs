/*
 * Implements three outside services over one local file, so their records share a single sequence
 * told apart by the "service" field. SupplyDefaults offers one instance under all three
 * interfaces, along with a file-based source of remote values. Nearly all calls end in Write,
 * which builds a JSON object, moves a full file aside and appends one line.
 */
using System.Text;

namespace Zelvan.SDK.Analytics;

/// <summary>
/// Stands in for the outside analytics services: writes what they would be told to a JSON-lines file.
/// </summary>
/// <remarks>A full file replaces the previous full one, so the two never take much more than twice the limit.</remarks>
public sealed class LocalAnalytics(string path, long sizeLimit = 256 * 1024)
    : IAnalyticsService, IAppEvents, IAttribution
{
    private const string Analytics = "analytics";
    private const string Attribution = "attribution";

    public bool IsCollecting { get; set; } = true;

    public bool IsInitialised { get; private set; }

    public bool IsDebug { get; set; }

    public string Version => "local";

    /// <summary>Supplies local services for all that nobody else has supplied.</summary>
    public static void SupplyDefaults()
    {
        var local = new LocalAnalytics(Path.Join(Application.DataFolder, "events.jsonl"));
        Services.Offer<IAnalyticsService>(local);
        Services.Offer<IAppEvents>(local);
        Services.Offer<IAttribution>(local);
        Services.Offer<IRemoteValues>(new RemoteValuesFile(Path.Join(Application.DataFolder, "remote-values.json")));
    }

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        // User properties come through here too, so they also stop when collecting is off.
        // Purchases and attribution records go straight to Write and do not depend on this flag.
        if (IsCollecting)
        {
            Write(Analytics, name, parameters);
        }
    }

    public void SetUserProperty(string name, string value) =>
        LogEvent("user_property", new EventParameter(name, value));

    public void Initialise() => IsInitialised = true;

    public void LogPurchase(float amount, string? currency) =>
        Write("app-events", "purchase", new("amount", amount), new("currency", currency));

    // The key is a secret and stays out of the file.
    public void Initialise(string key, IAttributionListener? listener) => Write(Attribution, "initialise");

    public void Start() => Write(Attribution, "start");

    public void SetCurrency(string? currency) => Write(Attribution, "currency", new EventParameter("code", currency));

    public void SendEvent(string name, EventParameter[] parameters) => Write(Attribution, name, parameters);

    private void Write(string service, string name, params EventParameter[] parameters)
    {
        var line = new JsonObject
        {
            ["time"] = Time.Provider.GetUtcNow().ToUnixTimeSeconds(),
            ["service"] = service,
            ["event"] = name,
            ["with"] = new JsonObject(
                parameters.Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value))),
        };
        try
        {
            // The size is checked before the new line is added, so a file can pass the limit by
            // its last line: with the default 262144 bytes, one of 262143 still takes another.
            if (new FileInfo(path) is { Exists: true } file && file.Length >= sizeLimit)
            {
                // Only one old file is kept; overwriting it discards the events of the round
                // before.
                file.MoveTo(path + ".old", overwrite: true);
            }

            if (AtomicFile.Append(path, Encoding.UTF8.GetBytes(line.ToJson() + "\n")))
            {
                Log.Warning($"{Path.GetFileName(path)} was a link; a file takes its place");
            }
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A disk error costs this one event and does not reach the game code that reported it;
            // other exceptions pass through.
            Log.Warning($"An event was not written: {error.Message}");
        }
    }
}
