namespace Zelvan.SDK.Quests;

/// <summary>All quests, by id.</summary>
public class QuestDatabase : Database<QuestDatabase, QuestData>;
