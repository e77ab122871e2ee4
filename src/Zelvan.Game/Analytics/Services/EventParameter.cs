namespace Zelvan.SDK.Analytics;

/// <summary>A named text or number that goes with an analytics event.</summary>
public readonly record struct EventParameter(string Name, object? Value);
