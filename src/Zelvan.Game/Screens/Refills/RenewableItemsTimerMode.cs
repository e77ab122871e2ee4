namespace Zelvan.Game.Screens;

/// <summary>What the counter of a refilling item counts down to.</summary>
public enum RenewableItemsTimerMode
{
    SecToNext = 0,
    SecToMax = 1,
}
