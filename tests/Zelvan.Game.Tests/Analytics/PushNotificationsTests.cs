/*
 * Checks which reminders are scheduled when the player leaves and when they fire. The test class
 * is itself the notification service: Schedule adds to a list and CancelAll empties it. It
 * registers before any component is added, and the tests compare fire times with the app's clock.
 * Reminders are generated either by pausing the app or by calling GenPushes.
 */
namespace Zelvan.Game.Tests;

public sealed class PushNotificationsTests : INotifications, IDisposable
{
    private readonly TestApp app = new();
    private readonly List<Notification> scheduled = [];

    public PushNotificationsTests()
    {
        Services.Set<INotifications>(this);
        app.Add<Clocks>();
    }

    bool INotifications.OpenedTheGame => false;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(new[] { 600, 3000, 20000, 30000, 40000 }, new[] { 600, 20000, 40000 })]
    [InlineData(new[] { 100, 500, 900, 2000 }, new[] { 900 })]
    [InlineData(new[] { 5000 }, new int[0])]
    [InlineData(new[] { 20000 }, new[] { 20000 })]
    public void RemindersAreThinnedOutAndCancelledOnReturn(int[] asked, int[] sent)
    {
        app.Add<PushNotifications>();
        // A source that returns null must not keep the next one from being asked.
        PushNotifications.GetNotifications += () => null;
        PushNotifications.GetNotifications += () =>
            [.. asked.Select(seconds => new PushNotifications.Message("same", seconds, "ok", true))];
        Application.SetPaused(true);
        Assert.Equal(sent, scheduled.Select(each => (int)(each.FireTime - app.Clock.GetUtcNow()).TotalSeconds));

        Application.SetPaused(false);
        Assert.Empty(scheduled);
    }

    [Theory]
    [InlineData(10, 23.5, 12, 17)]
    [InlineData(11, 2, 12, 17)]
    [InlineData(11, 14, 12, 14)]
    public void ADailyReminderLeftAtNightComesAtTheSafeHour(int day, double hour, int firesOnDay, int firesAtHour)
    {
        app.Clock.SetUtcNow(March(day, hour));
        app.Add(new PushNotifications { useSilentHours = true, dailyPushes = [new() { dayStart = 1, text = "ok" }] })
            .GenPushes();

        Assert.Equal(March(firesOnDay, firesAtHour), Assert.Single(scheduled).FireTime);
    }

    [Fact]
    public void AKeyKeepsItsLatestTimeAndANightReminderWaitsForTheMorning()
    {
        PushNotifications.GetNotifications += () => [new("key", 12 * 3600, "ok"), new("key", 5 * 3600, "ok")];
        app.Add(new PushNotifications { useSilentHours = true }).GenPushes();

        // Two messages with one key leave one reminder. It waits until 9:00, whereas a daily
        // reminder moves to 17:00.
        Assert.Equal(March(11, 9), Assert.Single(scheduled).FireTime);
    }

    void INotifications.RegisterChannel(NotificationChannel channel)
    {
    }

    void INotifications.Schedule(Notification notification) => scheduled.Add(notification);

    void INotifications.CancelAll() => scheduled.Clear();

    /// <summary>
    /// Fractions of an hour are allowed: 23.5 is 23:30, in UTC.
    /// </summary>
    private static DateTimeOffset March(int day, double hour) =>
        new DateTimeOffset(2026, 3, day, 0, 0, 0, TimeSpan.Zero).AddHours(hour);
}
