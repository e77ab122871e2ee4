namespace Zelvan.SDK.World;

/// <summary>How hard an agent steers clear of the other agents.</summary>
public enum ObstacleAvoidance
{
    None,
    Low,
    High,
}
