namespace Zelvan.Game.Pictures;

/// <summary>What a booster does to the picture.</summary>
public enum BoostActions : byte
{
    None = 0,
    Bomb = 1,
    Seek = 2,
    Brush = 3,
    Fill = 4,
}
