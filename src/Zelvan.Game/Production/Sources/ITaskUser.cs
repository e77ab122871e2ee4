namespace Zelvan.SDK.Production;

/// <summary>An entity that hands out task quests.</summary>
public interface ITaskUser
{
    TaskData? GetTaskGenerator();

    List<QuestInfo> GetTasks();
}
