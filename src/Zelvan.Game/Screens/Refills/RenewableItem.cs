namespace Zelvan.Game.Screens;

/// <summary>The timer by which one item grows back to a cap.</summary>
public class RenewableItem
{
    private const long NeverStarted = 0;
    private const long Stopped = -1;

    public ItemData itemData = null!;
    public int maxCount;

    /// <summary>The count that the timer's first run sets.</summary>
    public int startCount;

    /// <summary>Seconds for each unit.</summary>
    public long refreshTime = 7200;

    public bool isRenewableInColoring;
    public bool sendNotification;
    [LocaleTag] public string NotificationsTag = "";

    /// <summary>Seconds added to the interval in the next tick's test; -1 in normal running.</summary>
    public long startTimeOffset;

    /// <summary>When the running interval began; 0 before the first run and -1 at the cap.</summary>
    public long StartTime;

    public ItemData ItemData => itemData;

    public int MaxCount => maxCount;

    public long RefreshTime => refreshTime;

    public bool SendNotification => sendNotification;

    public Item Item => PlayerItems.Current.GetOrAddItem(itemData);

    public bool IsMaxCount => Item.Count >= maxCount;

    public string SecToAddItem => Clocks.SecToTimeWithoutLetters(SecToNext);

    public long SecToMax => SecToNext + refreshTime * (Missing - 1);

    public string SecToMaxString => Clocks.SecToTimeWithoutLetters(SecToMax);

    private long SecToNext => refreshTime + StartTime - Clocks.time;

    private long Missing => maxCount - (long)Item.Count;

    public void AddItem(double count) => PlayerItems.Current.AddItem(
        itemData.ID, Math.Min(count, maxCount - Item.Count), null, ProcessMethod.Reject, DisplayType.Hidden);

    /// <summary>Starts the timer again if it stood at the cap.</summary>
    public void RefreshTimer() => StartTime = StartTime < 0 ? Clocks.time : StartTime;

    public void OnTickGlobal()
    {
        if (StartTime < 0)
        {
            return;
        }

        if (StartTime == NeverStarted)
        {
            Begin();
        }
        else if (IsMaxCount)
        {
            StartTime = Stopped;
        }
        else
        {
            Run();
        }
    }

    public void Deserialize(JsonObject data) => StartTime = data.Get("t", Clocks.time);

    private void Begin()
    {
        var change = startCount - Item.Count;
        if (change != 0)
        {
            Item.Count = startCount;
            PlayerItems.Current.OnItemsUpdate(itemData.ID, change, null, DisplayType.Hidden, false);
        }

        StartTime = startCount == maxCount ? Stopped : Clocks.time;
    }

    private void Run()
    {
        // After the clock was put back the wait is one interval, not as long as the clock needs to catch up.
        StartTime = Math.Min(StartTime, Clocks.time);
        var elapsed = Clocks.time - StartTime;
        if (GameModeSwitcher.IsPlaying && !isRenewableInColoring)
        {
            startTimeOffset = startTimeOffset < 0 ? elapsed : startTimeOffset;
            StartTime = Clocks.time;
            return;
        }

        var isDue = elapsed >= refreshTime + startTimeOffset;
        startTimeOffset = -1;
        if (isDue)
        {
            AddItem(Math.Min(Missing, (elapsed + 1) / refreshTime));
            StartTime = Clocks.time;
        }
    }
}
