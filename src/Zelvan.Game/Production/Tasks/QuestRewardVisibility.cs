namespace Zelvan.SDK.Production;

/// <summary>How a quest view shows a reward.</summary>
public enum QuestRewardVisibility : byte
{
    None = 0,
    Normal = 1,
    Hidden = 2,
    Mystery = 3,
}
