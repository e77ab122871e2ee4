namespace Zelvan.SDK.World;

public partial class Node
{
    /// <summary>The terrain of a cell.</summary>
    public enum Tag
    {
        Normal = 0,
        Blocked = 1,
        Road = 2,
        Path = 3,
        Sidewalk = 4,
    }
}
