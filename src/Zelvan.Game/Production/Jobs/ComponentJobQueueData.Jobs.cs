/*
 * Finds recipes, queues jobs and shortens them. The AddJob overloads reach MakeJob, which sets the
 * ending time, and then announce the job as begun if it is at once the current one. Jobs run back
 * to back on absolute ending times, so any speed-up has to move all of them by the same amount.
 * DoCurrentJob and SpeedUpSeconds do that and then call UpdateSecond, which finishes whatever has
 * become due.
 */
namespace Zelvan.SDK.Production;

public partial class ComponentJobQueueData
{
    /// <summary>
    /// The first match wins, and recipes with a negative time are found too.
    /// </summary>
    public ItemCraftData? GetRecipe(int _itemId) => RecipeList.Find(recipe => recipe.Item.id == _itemId);

    public ItemCraftData? GetRecipe(ItemData? _item) => _item is null ? null : GetRecipe(_item.ID);

    /// <summary>The first recipe whose first ingredient is the item.</summary>
    public ItemCraftData? GetRecipeByComponent(int _itemId) =>
        RecipeList.Find(recipe => recipe.Components is [{ } first, ..] && first.id == _itemId);

    public bool GotRecipe(int _itemId) => GetRecipe(_itemId) is not null;

    public bool GotRecipe(ItemData? _item) => GetRecipe(_item) is not null;

    public EntityJob? AddJob(ItemCraftData _receipe) => AddJob(_receipe.Time, _receipe.Item.id, _receipe.Item.Count);

    public EntityJob? AddJob(ItemData? _item) =>
        RecipeFor(_item) is { } recipe ? AddJob(recipe.Time, recipe.Item.id, recipe.Item.Count) : null;

    /// <summary>
    /// Takes the time from the recipe as it stands; the given count does not lengthen the job.
    /// </summary>
    public EntityJob? AddJob(ItemData? _item, int _count) =>
        RecipeFor(_item) is { } recipe ? AddJob(recipe.Time, _item!.ID, _count) : null;

    public EntityJob? AddJob(int jobDuration, int _itemID, double _count)
    {
        if (MakeJob(jobDuration, _itemID, _count) is not { } job)
        {
            return null;
        }

        OnProduceEnqueue.Execute(this, job);
        OnGlobalProduceEnqueue.Execute(this, job);
        // True only when the queue was empty before; a job that has to wait is announced later by
        // UpdateSecond.
        if (GetCurrentJob() == job)
        {
            RaiseBegin(job, false);
        }

        return job;
    }

    /// <summary>A job that only counts time: it makes nothing and is not announced as enqueued.</summary>
    public EntityJob? AddJob(int jobDuration)
    {
        var job = MakeJob(jobDuration, Item.NoID, 0);
        if (job is not null && GetCurrentJob() == job)
        {
            RaiseBegin(job, false);
        }

        return job;
    }

    /// <summary>Queues a job behind the last one; null when the queue is full.</summary>
    public EntityJob? MakeJob(int jobDuration, int jobID, double _count)
    {
        jobs ??= new Queue<EntityJob>();
        // With 2 slots the queue takes 3 jobs, one current and two waiting.
        if (IsFull)
        {
            Log.Message($"Jobs queue for {Owner.Name} is full!");
            return null;
        }

        // At time 100, jobs of 30 and 20 end at 130 and 150. The count is checked as well because
        // ClearJobs leaves lastAddedJob set, and a new job must not start from a cleared one.
        var start = jobs.Count > 0 && lastAddedJob is not null ? lastAddedJob.endingTime : Clocks.time;
        var job = new EntityJob(jobID, _count, start + jobDuration, jobDuration);
        jobs.Enqueue(job);
        lastAddedJob = job;
        Entity.StateChange(this, EntityState.PRODUCE);
        return job;
    }

    /// <summary>The current job and <see cref="GetQueueSlots"/> waiting ones fill the queue.</summary>
    public bool IsFull => jobs?.Count > queueSlots;

    public EntityJob? GetCurrentJob() => jobs is { Count: > 0 } queue ? queue.Peek() : null;

    public bool GotJob() => jobs is { Count: > 0 };

    public Queue<EntityJob>? GetJobs() => jobs;

    public void ClearJobs() => jobs?.Clear();

    public void DoCurrentJob()
    {
        if (GetCurrentJob() is not { } current)
        {
            return;
        }

        // At time 100 with jobs ending at 130 and 150, the shift is -30 and they end at 100 and
        // 120, so the waiting job keeps its full 20.
        var shift = Clocks.time - current.endingTime;
        foreach (var job in jobs!)
        {
            job.endingTime += shift;
        }

        current.endingTime = Clocks.time;
        UpdateSecond(0);
    }

    /// <summary>Finishes the current job for gems; false when there is none or the gems are short.</summary>
    public bool SpeedUp()
    {
        if (!GotJob())
        {
            return false;
        }

        var price = GamePricing.SpeedUpPrice(this);
        // The gems go first, so a player who is short of them leaves the queue untouched.
        if (!Items.RemoveItem(Item.GemID, price, Source))
        {
            return false;
        }

        DoCurrentJob();
        return true;
    }

    public bool SpeedUpSeconds(int _seconds)
    {
        if (GetCurrentJob() is not { } current)
        {
            return false;
        }

        // Capped at what the current job has left, so the surplus does not eat into the next one:
        // with 30 left, a request for 50 takes 30 from every job.
        var seconds = Math.Min(_seconds, current.Timer);
        foreach (var job in jobs!)
        {
            job.endingTime -= seconds;
        }

        UpdateSecond(0);
        return true;
    }

    private ItemCraftData? RecipeFor(ItemData? item)
    {
        if (GetRecipe(item) is { } recipe)
        {
            return recipe;
        }

        Log.Error($"Failed to add task: receipe for item \"{item?.Name ?? "null"}\" not found for entity {Data?.Name}");
        return null;
    }
}
