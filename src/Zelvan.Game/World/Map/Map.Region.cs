namespace Zelvan.SDK.World;

public partial class Map
{
    /// <summary>A rectangle of cells that gets a terrain tag when the grid is built.</summary>
    public sealed class Region
    {
        public RectInt Rect = new(2, 2, 5, 5);
        public Node.Tag Tags = Node.Tag.Normal;

        public Region Clone() => (Region)MemberwiseClone();
    }
}
