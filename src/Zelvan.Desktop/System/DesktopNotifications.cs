using System.ComponentModel;
using System.Diagnostics;
using Zelvan.SDK.Analytics;
namespace Zelvan.Desktop;

/// <summary>Shows reminders as desktop notifications for as long as the process lives.</summary>
internal sealed class DesktopNotifications(TimeProvider clock, Action<Notification> show) : INotifications
{
    // A timer cannot wait much longer than this.
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(49);

    private readonly Dictionary<int, ITimer> timers = [];

    public DesktopNotifications() : this(TimeProvider.System, ShowOnDesktop)
    {
    }

    public bool OpenedTheGame => false;

    // Desktops file notifications by application; they have no channels.
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Schedule(Notification notification)
    {
        TimeSpan wait = notification.FireTime - clock.GetUtcNow();
        wait = TimeSpan.FromTicks(Math.Clamp(wait.Ticks, 0, LongestWait.Ticks));
        timers.GetValueOrDefault(notification.Id)?.Dispose();
        timers[notification.Id] = clock.CreateTimer(_ => show(notification), null, wait, Timeout.InfiniteTimeSpan);
    }

    public void CancelAll()
    {
        timers.Values.ToList().ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    private static void ShowOnDesktop(Notification notification)
    {
        try
        {
            string title = notification.Title;
            Process.Start("notify-send", ["--app-name", title, "--", title, notification.Text]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notification service.
        }
    }
}
