namespace Zelvan.SDK.Production;

/// <summary>Why another copy cannot be bought; several reasons may hold at once.</summary>
[Flags]
public enum CanBuyResult : byte
{
    Success = 0,
    FailNotBuyable = 1,
    FailInsufficientLevel = 2,
    FailLimitReached = 4,
    FailNeedParent = 8,
    FailPoplulationLimit = 16,
    FailCustom = 32,
}
