namespace Zelvan.Game.Screens;

/// <summary>The looks of a <see cref="UIQuestBox"/>.</summary>
public enum QuestBoxMode : byte
{
    NotReady = 0,
    Ready = 1,
    Finish = 2,
    Collect = 3,
}
