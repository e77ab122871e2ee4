namespace Zelvan.SDK.Analytics;

/// <summary>The source of remote configuration values.</summary>
public interface IRemoteValues
{
    Task<IReadOnlyDictionary<string, string>> Fetch();
}
