/*
 * Turns the jobs, drops and bought slots into a JSON record and back, leaving out whatever holds
 * nothing beyond the defaults.
 */
namespace Zelvan.SDK.Production;

public partial class ComponentJobQueueData
{
    /// <summary>Nothing while the queue is empty, no drop waits and no slot was bought.</summary>
    public override JsonObject? Serialize()
    {
        if (!GotJob() && !GotDrop() && queueSlots <= queueSlotsBasic)
        {
            return null;
        }

        JsonObject record = [];
        if (GotJob())
        {
            record["jb"] = jobs!.Select(job => job.Serialize()).ToJsonArray();
        }

        if (GotDrop())
        {
            record["dr"] = drop!.Select(waiting => waiting.Serialize()).ToJsonArray();
        }

        if (queueSlots > queueSlotsBasic)
        {
            record["s"] = queueSlots;
        }

        return record;
    }

    public override void Deserialize(JsonObject? _data)
    {
        jobs = new Queue<EntityJob>(_data.Get<JsonArray>("jb")?.OfType<JsonObject>().Select(job => new EntityJob(job))
            ?? []);
        // The next job starts where the last loaded one ends; without this it would start now and
        // overlap the loaded jobs.
        lastAddedJob = jobs.LastOrDefault();
        if (_data.Get<JsonArray>("dr") is { } drops)
        {
            drop ??= [];
            drop.Clear();
            drop.AddRange(drops.OfType<JsonObject>().Select(waiting => new EntityDrop(waiting)));
        }

        // Kept between the free and the highest slots: with 2 free and 5 at most, a saved 9
        // becomes 5 and a missing value 2.
        queueSlots = Math.Min(Math.Max(_data.Get("s", queueSlotsBasic), queueSlotsBasic), queueSlotsMax);
    }
}
