/*
 * Stores an absolute ending time, from which the time left is worked out on each read, so a job
 * needs no ticking and goes on while the game is closed.
 */
namespace Zelvan.SDK.Production;

/// <summary>One timed job of a queue, done at a game time.</summary>
public class EntityJob : EntityProduction
{
    public long endingTime;
    /// <summary>
    /// The planned duration; speed-ups move endingTime and leave this as it was.
    /// </summary>
    public int Length;

    public EntityJob(long _endingTime, int _length) => (endingTime, Length) = (_endingTime, _length);

    public EntityJob(ItemCraftData recipe, long _endingTime)
        : this(recipe.Item.id, recipe.Item.Count, _endingTime, recipe.Time)
    {
    }

    public EntityJob(int _id, double _count, long _endingTime, int _length)
        : this(_endingTime, _length) => (ID, Count) = (_id, _count);

    public EntityJob(JsonObject _data) => Deserialize(_data);

    /// <summary>
    /// Never below 0, even for an overdue job.
    /// </summary>
    public int Timer => (int)Math.Max(0, endingTime - Clocks.time);

    public bool IsDone => Clocks.time >= endingTime;

    public virtual bool CheckJobDone() => IsDone;

    public virtual void OnJobDone()
    {
    }

    public override JsonObject Serialize()
    {
        var record = base.Serialize();
        record["t"] = endingTime;
        record["l"] = Length;
        return record;
    }

    public override void Deserialize(JsonObject _data)
    {
        base.Deserialize(_data);
        // A record without a time is due at once, and one without a length reads as -1.
        endingTime = _data.Get("t", Clocks.time);
        Length = _data.Get("l", -1);
    }
}
