namespace Zelvan.SDK.World;

public partial class AreaBorderBillboard
{
    /// <summary>One sprite that may stand on the border, with its size range and scatter.</summary>
    public class Variant
    {
        public Sprite? Sprite;
        public float SizeMin = 0.4f;
        public float SizeMax = 2;
        public float Scale = 1;
        public bool RandomizeSide = true;
        public float PositionRandomOffset = 0.2f;
    }
}
