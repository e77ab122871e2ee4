namespace Zelvan.SDK.Analytics;

/// <summary>The outside service that collects analytics events.</summary>
public interface IAnalyticsService
{
    bool IsCollecting { get; set; }

    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params EventParameter[] parameters);

    void SetUserProperty(string name, string value);
}
