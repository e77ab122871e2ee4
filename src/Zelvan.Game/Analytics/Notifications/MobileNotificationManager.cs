/*
 * Passes reminders to whatever INotifications service is registered, looked up afresh on each use.
 * With no service, sending and cancelling do nothing and IsOpenedWithNotification is false.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>Sends notifications on the game's one channel, where the system has a service for them.</summary>
public static class MobileNotificationManager
{
    private static readonly NotificationChannel Channel =
        new("default_channel", "Default Channel", "For Generic notifications", Importance: 3);

    private static bool init;

    public static bool IsOpenedWithNotification => Service?.OpenedTheGame == true;

    private static INotifications? Service => Services.Find<INotifications>();

    public static void SendNotification(long _delay, string _title, string _message, int _id)
    {
        // The channel is registered before the first notification is scheduled, because each
        // notification names its channel by id.
        if (!init)
        {
            init = true;
            Service?.RegisterChannel(Channel);
        }

        // The delay is in seconds and becomes an absolute local time here.
        DateTimeOffset fireTime = Time.Provider.GetLocalNow().AddSeconds(_delay);
        Service?.Schedule(new Notification(_id, Channel.Id, _title, _message, fireTime, "small", "large"));
    }

    public static void CancelNotifications() => Service?.CancelAll();
}
