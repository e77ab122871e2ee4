namespace Zelvan.SDK.Analytics;

/// <summary>The system's service for reminders that appear while the game is not in front.</summary>
public interface INotifications
{
    bool OpenedTheGame { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification in place of any with the same id.</summary>
    void Schedule(Notification notification);

    void CancelAll();
}
