namespace Zelvan.SDK.World;

/// <summary>One owner's vote on whether a map object answers taps; the highest priority wins.</summary>
public sealed record ClickableInfo(bool IsClickable, byte Priority);
