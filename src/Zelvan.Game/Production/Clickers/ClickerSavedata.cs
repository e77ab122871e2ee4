namespace Zelvan.SDK.Production;

/// <summary>
/// The player's spent clicks per clicker group, which come back one restore period after another, and in a lump
/// for the time away; also the clock that fills the clicker groups.
/// </summary>
public partial class ClickerSavedata : PlayerStored<ClickerSavedata>
{
    public new const string NameShort = "cms";
    public new const string NameFull = "Clickers";

    private const float CheckPeriod = 60;

    private static bool typeSetUp;

    private readonly Dictionary<ClickerManager.ClickerGroup, ClickInfo> clicksDict = [];
    private readonly List<ClickInfo> clicksList = [];
    private float lastCheck;

    public void AddClick(ClickerManager.ClickerGroup? group)
    {
        if (group is null)
        {
            return;
        }

        if (clicksDict.TryGetValue(group, out var known))
        {
            known.AddClick();
            return;
        }

        var record = new ClickInfo(group, 1, Time.Now + ClickInfo.PeriodSeconds(group));
        clicksDict[group] = record;
        clicksList.Add(record);
    }

    public int GetClicks(ClickerManager.ClickerGroup? group) =>
        group is not null && clicksDict.TryGetValue(group, out var record) ? record.Clicks : 0;

    /// <summary>The whole minute of the game clock at which the group's next click comes back; -1 for none.</summary>
    public float GetNextTimeAppear(ClickerManager.ClickerGroup? group) =>
        group is not null && clicksDict.TryGetValue(group, out var record)
            ? MathF.Ceiling(record.NextDecrease / 60) * 60
            : -1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!typeSetUp)
        {
            typeSetUp = true;
            Player.OnBeforeLoad += Subscribe;
            Player.OnLevelUp += ForgetOnLevelUp;
        }
    }

    protected override void Update()
    {
        if (Player != Player.Current || Time.Now - lastCheck < CheckPeriod)
        {
            return;
        }

        lastCheck = Time.Now;
        RestoreDue(Time.Now);
    }

    private static void ForgetOnLevelUp(Player player)
    {
        if (player == Player.Current && Get(player) is { } data)
        {
            data.Clear();
            ClickerManager.Instance?.Activate();
        }
    }

    private void Clear()
    {
        clicksDict.Clear();
        clicksList.Clear();
    }

    private void Remove(ClickInfo record)
    {
        clicksDict.Remove(record.Group);
        clicksList.Remove(record);
    }
}
