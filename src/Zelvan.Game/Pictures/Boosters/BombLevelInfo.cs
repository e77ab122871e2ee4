namespace Zelvan.Game.Pictures;

/// <summary>How much charge a bomb takes within an inclusive range of player levels.</summary>
public class BombLevelInfo
{
    public int Value;
    public int MinLevel;
    public int MaxLevel;
}
