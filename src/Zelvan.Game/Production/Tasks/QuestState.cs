namespace Zelvan.SDK.Production;

/// <summary>Where a task quest stands; stored as its number.</summary>
public enum QuestState : byte
{
    None = 0,
    Pending = 1,
    Active = 2,
    Complete = 3,
}
