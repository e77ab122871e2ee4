namespace Zelvan.SDK.Analytics;

/// <summary>Whether the analytics service can run on this machine.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}
