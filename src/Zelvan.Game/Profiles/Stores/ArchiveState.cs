namespace Zelvan.SDK.Profiles;

/// <summary>How much of a profile archive could be read.</summary>
public enum ArchiveState
{
    /// <summary>Nothing in it can be trusted.</summary>
    Damaged,

    /// <summary>Its end is missing; the entries before the cut are sound.</summary>
    Cut,
    Whole,
}
