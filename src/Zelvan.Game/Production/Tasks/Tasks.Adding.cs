namespace Zelvan.SDK.Production;

public partial class Tasks
{
    /// <summary>Makes an available authored quest of the generator active, else a newly generated one.</summary>
    public QuestInfo? AddQuest(TaskData? generator) => generator is null ? null : Activate(GetPremade(generator)
        ?? generator.Generate(null, false));

    /// <summary>As <see cref="AddQuest(TaskData)"/>, with one reward group per task of a generated quest.</summary>
    public QuestInfo? AddQuestMultipleTask(TaskData? generator)
    {
        if (generator is null)
        {
            Log.Error("TaskData is null! Can't genereate a quest.");
            return null;
        }

        return Activate(GetPremade(generator) ?? generator.Generate(null, true));
    }

    /// <summary>
    /// Up to <paramref name="count"/> single quests, authored ones first; they are made active quietly.
    /// </summary>
    public List<QuestInfo>? AddQuests(TaskData? generator, int count)
    {
        if (generator is null)
        {
            Log.Error("TaskData is null! Can't genereate a quests.");
            return null;
        }

        List<QuestInfo> added = [];
        while (added.Count < count)
        {
            var before = added.Count;
            if (GetPremade(generator) is { } premade)
            {
                Append(premade);
            }
            else
            {
                generator.GenerateMulti(null).Take(count - added.Count).ToList().ForEach(Append);
            }

            if (added.Count == before)
            {
                break;
            }
        }

        return added;

        void Append(QuestInfo quest)
        {
            added.Add(quest);
            ActiveQuests.Add(quest);
        }
    }

    public void AddQuest(QuestInfo quest)
    {
        if (ActiveQuests.Contains(quest))
        {
            return;
        }

        quest.State = QuestState.Active;
        ActiveQuests.Add(quest);
        OnQuestNew.Execute(quest);
    }

    /// <summary>Brings back a quest that its holder saved; an authored one is the generator's own record.</summary>
    public QuestInfo? AddQuest(JsonObject? data)
    {
        var id = data.Get("id", -1);
        QuestInfo? quest = id < 0 ? new QuestInfo() : GetPremadeById(QuestInfo.MakeComplexID(id, data.Get("ow", -1)));
        if (quest is null)
        {
            Log.Error("Premade quest not found");
            return null;
        }

        quest.Deserialize(data);
        if (quest.State != QuestState.Complete)
        {
            AddQuest(quest);
        }

        return quest;
    }

    private QuestInfo? Activate(QuestInfo? quest)
    {
        if (quest is not null)
        {
            AddQuest(quest);
        }

        return quest;
    }
}
