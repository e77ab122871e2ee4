namespace Zelvan.Game.Pictures;

/// <summary>Describes a fragment for a tutorial to point at: its palette number and an open range of areas.</summary>
public class MeshTarget(int number = -1, int minSquare = 0, int maxSquare = 0)
{
    public int number = number;
    public int MinSquare = minSquare;
    public int MaxSquare = maxSquare;
}
