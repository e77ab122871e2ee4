namespace Zelvan.SDK.Tutorials;

/// <summary>All quests, by id.</summary>
public class QuestDatabase : Database<QuestDatabase, QuestData>;
