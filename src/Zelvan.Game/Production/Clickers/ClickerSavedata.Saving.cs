/*
 * Saves each group's index and spent clicks, and on load rebuilds the records less the clicks that
 * came back while away. The time away is measured from Player.LastSave. The due time is not saved,
 * so a loaded group starts a full period anew.
 */
namespace Zelvan.SDK.Production;

// Without a clicker manager in the scene the groups cannot be known, so the loaded section is kept as it was.
public partial class ClickerSavedata
{
    private const long LocalTimeBit = long.MinValue;

    private JsonObject? kept;

    public override JsonObject? Serialize()
    {
        if (ClickerManager.Instance is not { } manager)
        {
            return kept;
        }

        var data = new JsonObject { ["t"] = Time.Provider.GetUtcNow().UtcTicks | LocalTimeBit };
        if (Player.IsDateChangedNow)
        {
            Clear();
            manager.Activate();
            return data;
        }

        if (clicksList.Count > 0)
        {
            data["c"] = clicksList.Select(record => new JsonObject
            {
                ["i"] = (long)record.Group.Index,
                ["c"] = (long)record.Clicks,
            }).ToJsonArray();
        }

        return data;
    }

    public override void BeforeDeserialize(JsonObject? _data) => Clear();

    public override void Deserialize(JsonObject? _data)
    {
        Clear();
        // Stored before the early return, since Serialize hands it back when no manager exists.
        kept = _data;
        if (Player.IsDateChanged || ClickerManager.Instance is not { } manager)
        {
            return;
        }

        var away = (int)Math.Floor((Time.Provider.GetLocalNow().DateTime - Player.LastSave).TotalMinutes);
        foreach (var element in (_data.Get<JsonArray>("c") ?? []).OfType<JsonObject>())
        {
            var group = manager.FindGroup<ClickerManager.ClickerGroup>(element.Get("i", -1));
            var period = group is null ? 0 : ClickInfo.Period(group);
            // Skipping a period of 0 or less gives all its clicks back and keeps the division
            // below from dividing by zero.
            if (group is null || period <= 0)
            {
                continue;
            }

            // At least one click returns per load. With 5 spent and a period of 10 minutes, 35
            // minutes away leave 5 - 3 = 2, and 4 minutes leave 5 - 1 = 4.
            var left = element.Get("c", 0) - Math.Max(1, away / period);
            if (left > 0)
            {
                var record = new ClickInfo(group, left, Time.Now + ClickInfo.PeriodSeconds(group));
                clicksDict[group] = record;
                clicksList.Add(record);
            }
        }
    }
}
