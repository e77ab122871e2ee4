/*
 * Builds the list of reminders whenever the scheduler asks for it: the configured messages, then
 * the refills still under way, then a call to come back. Times are worked out at that moment, so
 * they count from the request.
 */
namespace Zelvan.Game.Screens;

/// <summary>Offers the game's own reminders to the notification scheduler.</summary>
public class Notificator : Component
{
    private const int FirstId = 80000;
    private const long ComeBackSeconds = 48 * 3600;

    /// <summary>A negative time stands for that many seconds past the next midnight.</summary>
    public List<PushNotifications.Message> messages = [];

    /// <summary>The levels at which a player who has left is asked back.</summary>
    public List<int> comingBackNotifLevels = [];

    [LocaleTag] public string comingBackTag = "";

    /// <summary>
    /// Keys follow the position in the list, 80000, 80001 and so on, so a reminder's key shifts
    /// when an earlier one drops out.
    /// </summary>
    public PushNotifications.Message[] GetNotifications() =>
        [.. Reminders().Select((message, index) => message with { Key = $"{FirstId + index}" })];

    protected override void OnStart() => PushNotifications.GetNotifications += GetNotifications;

    protected override void OnDestroyed() => PushNotifications.GetNotifications -= GetNotifications;

    private static long SecondsUntil(long time)
    {
        var now = Clocks.DateTimeNow;
        // At 22:00 a time of -36000 gives 7200 seconds to midnight plus 36000, so 43200 in all.
        return time >= 0 ? time : (long)(now.Date.AddDays(1).AddSeconds(-time) - now).TotalSeconds;
    }

    private IEnumerable<PushNotifications.Message> Reminders()
    {
        foreach (var message in Enumerable.Reverse(messages))
        {
            yield return new("", SecondsUntil(message.TimeLeft), message.MessageTag, message.Critical);
        }

        foreach (var refill in RenewableItems.Instance.OrNull()?.Items ?? [])
        {
            // A full item has nothing left to wait for.
            if (refill is { SendNotification: true, IsMaxCount: false })
            {
                yield return new("", refill.SecToMax, refill.NotificationsTag);
            }
        }

        if (comingBackNotifLevels.Contains(Player.Current.level))
        {
            yield return new("", ComeBackSeconds, comingBackTag);
        }
    }
}
