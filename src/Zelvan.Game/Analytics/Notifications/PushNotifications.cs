/*
 * Turns the wishes of entities, fixed daily pushes and GetNotifications subscribers into a
 * thinned-out set of scheduled notifications. A pause runs GenPushes, which cancels the old ones,
 * has Gather fill the shared candidate table, moves times out of the silent hours, sorts them and
 * hands them to Schedule. Schedule passes over candidates that follow too closely and sends its
 * choice through SetNotif. The table is emptied before and after a pass, and its times are seconds
 * from now.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>
/// Schedules a well-spaced choice of reminders when the game goes to the background, and cancels them on its return.
/// </summary>
public partial class PushNotifications : Component
{
    private const long SecondsPerDay = 86400;

    public int minFirstDelay = 1200;
    public int minPushInterval = 14400;
    public TimedPush[] dailyPushes = [];
    public bool useSilentHours;
    public int silentHoursFrom = 23;
    public int silentHoursTo = 9;

    /// <summary>The hour of the daily reminders when the game is left during the silent hours.</summary>
    public int safeTime = 17;

    /// <summary>Asked for messages in every pass.</summary>
    public static event Func<Message[]?>? GetNotifications;

    public static int CompByTime(TimeState x, TimeState y) => x.TimeTillEvent.CompareTo(y.TimeTillEvent);

    /// <summary>
    /// The end hour is not silent itself. From 23 to 9 the zone wraps past midnight, so 23 and 0 to
    /// 8 are silent and 9 is not; equal bounds give no silent hour.
    /// </summary>
    public bool IsHourInSilentZone(int _hour) => silentHoursFrom <= silentHoursTo
        ? _hour >= silentHoursFrom && _hour < silentHoursTo
        : _hour >= silentHoursFrom || _hour < silentHoursTo;

    public bool SetNotif(TimeState _notif, int _pId)
    {
        MobileNotificationManager.SendNotification(_notif.TimeTillEvent, CurrentBundle.name, _notif.Message, _pId);
        return true;
    }

    public void clearLocalNotifications() => MobileNotificationManager.CancelNotifications();

    public void GenPushes()
    {
        try
        {
            clearLocalNotifications();
            DateTime now = Clocks.DateTimeNow;
            Gather(now);
            // Sorting is required, since Schedule measures each candidate only against an earlier
            // one and the table is not kept in time order.
            Schedule([.. states.Values.Select(state => OutOfSilence(state, now))
                .OrderBy(state => state.TimeTillEvent)]);
        }
        catch (Exception error)
        {
            // An error while gathering ends the pass before Schedule runs, so nothing is
            // scheduled; the old notifications are already cancelled by then.
            Log.Error("Error in PushNotifications.GenPushes()");
            Log.Error(error.ToString());
        }
        finally
        {
            ForgetCandidates();
        }
    }

    /// <summary>
    /// Removes reminders that an earlier run left scheduled.
    /// </summary>
    protected override void OnStart() => clearLocalNotifications();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            GenPushes();
        }
        else
        {
            clearLocalNotifications();
        }
    }

    private bool IsSilent(DateTime moment) => useSilentHours && IsHourInSilentZone(moment.Hour);

    private long SecondsTo(int hour, DateTime night, DateTime now)
    {
        // An hour at or past the end of silence belongs to the evening, so the target falls on the
        // next day. For night and now both at 23:30 and hour 17, that is 17.5 hours, or 63000
        // seconds; at 03:00 the target is the same day.
        DateTime morning = night.Date.AddDays(night.Hour >= silentHoursTo ? 1 : 0);
        return (long)(morning.AddHours(hour) - now).TotalSeconds;
    }

    private TimeState OutOfSilence(TimeState state, DateTime now)
    {
        DateTime due = now.AddSeconds(state.TimeTillEvent);
        // Candidates due at 23:30 and at 02:00 both move to the same 09:00, and the spacing in
        // Schedule then keeps them from both being sent.
        return IsSilent(due) ? state with { TimeTillEvent = SecondsTo(silentHoursTo, due, now) } : state;
    }

    private void Gather(DateTime now)
    {
        ForgetCandidates();
        foreach (EntityBase entity in PlayerEntities.Current?.GetEntities() ?? [])
        {
            // A sender words its own reminders, so its job queue is not consulted here.
            if (entity is ISender sender)
            {
                NotificationPush(sender.PushMessage());
            }
            else
            {
                PushJobEnd(entity);
            }
        }

        // During silence the daily reminders count from safeTime instead of from now, otherwise
        // each would fall at the same silent hour on its day.
        long anchor = IsSilent(now) ? SecondsTo(safeTime, now, now) : 0;
        foreach (TimedPush push in dailyPushes)
        {
            for (int i = 0; i < push.repeatCount; i++)
            {
                // With dayStart 1, repeatCount 3 and repeatDivide 2 the reminders fall on days 1,
                // 3 and 5. They carry no key, so none replaces another.
                NotificationPush(anchor + ((push.dayStart + (i * push.repeatDivide)) * SecondsPerDay), push.text, []);
            }
        }

        // Without subscribers this loop is empty. Calling them one by one keeps each result, where
        // invoking the event would return only the last.
        foreach (Func<Message[]?> provider in Delegate.EnumerateInvocationList(GetNotifications))
        {
            NotificationPush(provider());
        }
    }

    // One reminder a category, at the latest end among its entities' current jobs.
    private void PushJobEnd(EntityBase entity)
    {
        var category = entity.EntityData.Settings;
        if (string.IsNullOrEmpty(category.Notification)
            || entity.GetData<ComponentJobQueueData>()?.GetCurrentJob() is not { } job)
        {
            return;
        }

        // The category name is the key, and a key keeps its latest time, which reduces several
        // busy entities to one reminder.
        NotificationPush(category.Name, job.endingTime - Clocks.time, category.Notification, []);
    }

    // Of the earliest candidates only the last is sent; the one after it starts the spacing without being sent itself.
    private void Schedule(List<TimeState> sorted)
    {
        TimeState? held = null;
        long reference = 0;
        int id = 1;
        foreach (TimeState candidate in sorted)
        {
            // A reference of 0 means that spacing has not started. With the default limits and
            // times 600, 1000, 5000 and 20000, the 1000 is sent when 5000 arrives, 5000 becomes
            // the reference unsent, and 20000 is sent as it lies 15000 later.
            if (held is not null && reference == 0 && candidate.TimeTillEvent > minFirstDelay)
            {
                SetNotif(held, id++);
                reference = candidate.TimeTillEvent;
            }

            if (candidate.TimeTillEvent - reference > minPushInterval)
            {
                SetNotif(candidate, id++);
                reference = candidate.TimeTillEvent;
            }
            else
            {
                held = candidate;
            }
        }
    }
}
