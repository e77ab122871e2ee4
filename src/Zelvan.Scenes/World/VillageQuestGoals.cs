namespace Zelvan.Scenes;

/// <summary>What each of the village's quests asks for, as content/data/world/quest-goals.yaml writes it.</summary>
public sealed class VillageQuestGoals
{
    public List<Goal> goals = [];

    /// <summary>A quest of the village by its name, and the step that it plays.</summary>
    public sealed class Goal : IDataReadable
    {
        public string quest = "";
        private DataNode? logic;

        /// <summary>A new step for each quest made, since a step is a component of its quest's object.</summary>
        public QuestLogic Logic() =>
            logic?.As<QuestLogic>() ?? throw new InvalidDataException($"quest-goals gives {quest} no logic");

        // The step is read only when a quest is made, since the items it names need the database of the scene.
        public void Read(DataNode node)
        {
            foreach (var (key, value) in node.Fields)
            {
                switch (key.Text)
                {
                    case nameof(quest):
                        quest = value.Text;
                        break;
                    case nameof(logic):
                        logic = value;
                        break;
                    default:
                        throw key.Error($"a goal has no {key.Text}");
                }
            }
        }
    }
}
