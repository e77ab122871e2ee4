namespace Zelvan.SDK.Production;

/// <summary>An authored quest of a generator, offered once from its level when its prerequisites are done.</summary>
public class PremadeQuest : QuestInfo
{
    public byte Level = 1;

    /// <summary>Ids of authored quests of the same generator.</summary>
    public List<int> PreviousQuests = [];

    /// <summary>Ids of story quests that must be playing or complete.</summary>
    public List<int> RequiredQuests = [];

    public new PremadeQuest Clone() => (PremadeQuest)MemberwiseClone();

    // Only identity and state: the tasks and rewards stay those of the authored record.
    public override JsonObject Serialize()
    {
        var data = new JsonObject { ["id"] = (long)ID };
        if (OwnerID >= 0)
        {
            data["ow"] = (long)OwnerID;
        }

        if (questGiver >= 0)
        {
            data["g"] = (long)questGiver;
        }

        data["st"] = (long)State;
        return data;
    }

    public override void Deserialize(JsonObject? _data)
    {
        ID = _data.Get<short>("id", -1);
        OwnerID = _data.Get<short>("ow", -1);
        questGiver = _data.Get<sbyte>("g", -1);
        State = (QuestState)_data.Get("st", (int)QuestState.Active);
    }
}
