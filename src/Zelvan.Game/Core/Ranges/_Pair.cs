namespace Zelvan.SDK.Core;

/// <summary>The base of the two-ended ranges that settings hold.</summary>
public abstract class _Pair;
