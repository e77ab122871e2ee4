namespace Zelvan.Scenes;

/// <summary>Puts steps together into tutorials and quests.</summary>
public static class Script
{
    /// <summary>A tutorial that every profile plays once; its key is what the profile remembers it by.</summary>
    public static SceneObject Once(string key, params TutorialStage[] steps) => Holding(
        key, new Tutorial { SavegameKey = key, AutoStart = Tutorial.AutoStartType.Once, Stages = [.. steps] });

    /// <summary>The template of a quest with one stage, which is complete after its last step.</summary>
    public static SceneObject Quest(params TutorialStage[] steps)
    {
        var stage = new QuestActions { Stages = [.. steps], logic = [.. steps.OfType<QuestLogic>()] };
        var quest = Holding("Quest", stage);
        quest.Add(new QuestActionsOrder { Acts = [stage] });
        return quest;
    }

    private static SceneObject Holding(string name, TutorialBase root)
    {
        var holder = new SceneObject(name);
        holder.Add(root);
        Attach(root, holder);
        return holder;
    }

    private static void Attach(ITutorialStageController owner, SceneObject holder)
    {
        foreach (var step in owner.GetStages().Cast<TutorialStage>())
        {
            if (holder.Add(step) is ITutorialStageController branch)
            {
                Attach(branch, holder);
            }
        }
    }
}
