namespace Zelvan.SDK.Analytics;

/// <summary>One reminder for the system to show.</summary>
public sealed record Notification(
    int Id, string Channel, string Title, string Text, DateTimeOffset FireTime, string SmallIcon, string LargeIcon);
