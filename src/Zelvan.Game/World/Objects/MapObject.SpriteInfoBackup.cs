namespace Zelvan.SDK.World;

public partial class MapObject
{
    /// <summary>How a sprite looked before the drag lift changed it.</summary>
    public sealed record SpriteInfoBackup(SpriteRenderer Component, Color Color, int SortingLayerID, int SortingOrder);
}
