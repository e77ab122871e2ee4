/*
 * Turns a task quest into JSON and back under short keys. Fields that hold their unset value are
 * left out on writing, and reading puts a default in place of a missing key.
 */
namespace Zelvan.SDK.Production;

public partial class QuestInfo
{
    public virtual JsonObject Serialize()
    {
        var data = new JsonObject();
        if (ID >= 0)
        {
            data["id"] = (long)ID;
        }

        if (OwnerID >= 0)
        {
            data["ow"] = (long)OwnerID;
        }

        if (questGiver >= 0)
        {
            data["g"] = (long)questGiver;
        }

        if (State != QuestState.None)
        {
            data["st"] = (long)State;
        }

        // A moment that has passed is dropped: 500 at clock 600 is not written and loads as -1.
        if (time > Clocks.time)
        {
            data["tm"] = time;
        }

        // OfType skips null entries, so the separators between reward groups are not stored.
        data["task"] = Tasks.OfType<QuestTask>().Select(task => task.Serialize()).ToJsonArray();
        data["rew"] = Rewards.OfType<QuestReward>().Select(reward => reward.Serialize()).ToJsonArray();
        return data;
    }

    public virtual void Deserialize(JsonObject? _data)
    {
        ID = _data.Get<short>("id", -1);
        OwnerID = _data.Get("ow", -1);
        questGiver = _data.Get<sbyte>("g", -1);
        // The property raises OnStateChange, so listeners run before the time, tasks and rewards
        // below are read.
        State = (QuestState)_data.Get("st", (int)QuestState.Active);
        time = _data.Get("tm", -1L);
        // Without the key the quest keeps the list it has.
        if (_data.Get<JsonArray>("task") is { } tasks)
        {
            Tasks = [.. tasks.OfType<JsonObject>().Select(task => new QuestTask(task))];
        }

        if (_data.Get<JsonArray>("rew") is { } rewards)
        {
            Rewards = [.. rewards.OfType<JsonObject>().Select(reward => new QuestReward(reward))];
        }
    }
}
