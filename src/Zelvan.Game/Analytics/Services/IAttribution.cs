namespace Zelvan.SDK.Analytics;

/// <summary>The outside service that traces installs to campaigns.</summary>
public interface IAttribution
{
    string Version { get; }

    bool IsDebug { get; set; }

    void Initialise(string key, IAttributionListener? listener);

    void Start();

    void SetCurrency(string? currency);

    void SendEvent(string name, EventParameter[] parameters);
}
