namespace Zelvan.SDK.Economy;

/// <summary>What an add does when the storage is at its capacity.</summary>
public enum ProcessMethod : byte
{
    /// <summary>Add what fits.</summary>
    Truncate,

    /// <summary>Refuse an add that does not fit.</summary>
    Reject,

    /// <summary>Ignore the capacity.</summary>
    NoCheck,
}
