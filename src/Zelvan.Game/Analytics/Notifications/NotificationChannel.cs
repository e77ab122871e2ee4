namespace Zelvan.SDK.Analytics;

/// <summary>The group under which the system files the game's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
