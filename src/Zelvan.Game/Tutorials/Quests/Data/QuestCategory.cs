namespace Zelvan.SDK.Tutorials;

/// <summary>The kinds of quests.</summary>
public enum QuestCategory
{
    Generic = 0,
    Story = 1,
    Character = 2,
    Special = 3,
}
