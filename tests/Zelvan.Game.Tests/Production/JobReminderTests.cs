/*
 * Checks that producers of one category share a single reminder, set for the latest end among
 * their jobs. The test class is itself the notification service, so what GenPushes schedules lands
 * in a list the test can read.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class JobReminderTests : INotifications, IDisposable
{
    private readonly Workshop shop = new();
    private readonly List<Notification> scheduled = [];

    /// <summary>
    /// The workshop field is built before this body runs, so the recorder is in place before
    /// GenPushes looks for a service.
    /// </summary>
    public JobReminderTests() => Services.Set<INotifications>(this);

    bool INotifications.OpenedTheGame => false;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void The_mills_of_one_category_remind_once_at_the_latest_end_of_their_jobs()
    {
        Queue(Build<EntityProducer>("mill")).AddJob(2 * 3600, Flour, 1);
        Queue(Build<EntityProducer>("mill")).AddJob(5 * 3600, Flour, 1);
        Queue(Build<EntityFarm>("field")).AddJob(3600, Wheat, 3);

        shop.Add<PushNotifications>().GenPushes();

        // Neither the 2 h mill job nor the field's job adds a reminder of its own.
        var reminder = Assert.Single(scheduled);
        Assert.Equal(5 * 3600, (int)(reminder.FireTime - shop.Clock.GetUtcNow()).TotalSeconds);
        Assert.Contains("note_mill", reminder.Text, StringComparison.Ordinal);
    }

    void INotifications.RegisterChannel(NotificationChannel channel)
    {
    }

    void INotifications.Schedule(Notification notification) => scheduled.Add(notification);

    void INotifications.CancelAll() => scheduled.Clear();
}
