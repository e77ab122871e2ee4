namespace Zelvan.SDK;

/// <summary>The base of the two-ended ranges that settings hold.</summary>
public abstract class _Pair;
