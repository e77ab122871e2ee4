/*
 * Drives the reminders with a fake clock and collects what is shown, so that hours pass at once.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zelvan.Desktop.Tests;

public sealed class DesktopNotificationsTests
{
    [Fact]
    public void AReminderAppearsOnTimeUnlessReplacedOrCancelled()
    {
        var clock = new FakeTimeProvider();
        List<string> shown = [];
        var desktop = new DesktopNotifications(clock, notification => shown.Add(notification.Text));
        foreach ((int id, string text, int hours) in new[] { (1, "replaced", 1), (1, "due", 2), (2, "cancelled", 3) })
        {
            desktop.Schedule(new Notification(id, "", "", text, clock.GetUtcNow().AddHours(hours), "", ""));
        }

        // At two hours only the second reminder with id 1 has appeared, since it took the first
        // one's place; the later advance to four hours passes the cancelled one's time.
        clock.Advance(TimeSpan.FromHours(2));
        desktop.CancelAll();
        clock.Advance(TimeSpan.FromHours(2));

        Assert.Equal(["due"], shown);
    }
}
