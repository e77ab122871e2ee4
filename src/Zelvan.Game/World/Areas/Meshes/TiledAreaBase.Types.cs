namespace Zelvan.SDK.World;

public abstract partial class TiledAreaBase
{
    /// <summary>A cell that a tiled mesh can cover.</summary>
    public interface ITile
    {
        int NodeInGridIndex { get; }
    }

    /// <summary>The tile of a cell; the four low bits say which direct neighbours are empty.</summary>
    public enum PatternType
    {
        Center = 0,
        Border0 = 1,
        Border90 = 2,
        Corner0 = 3,
        Border180 = 4,
        Corner90 = 6,
        Border270 = 8,
        Corner270 = 9,
        Corner180 = 12,
        Empty = 15,
        InvCorner0 = 16,
        InvCorner90 = 17,
        InvCorner180 = 18,
        InvCorner270 = 19,
        Background = 20,
    }

    /// <summary>How runs of equal tiles are merged.</summary>
    public enum OptimizationType
    {
        /// <summary>No merging.</summary>
        Tiled,

        /// <summary>One tile stretched over the run.</summary>
        OptimizedSimple,

        /// <summary>The texture repeated along the run.</summary>
        OptimizedRepeat,

        /// <summary>The run drawn as several equal quads.</summary>
        OptimizedTiled,
    }

    /// <summary>One cell's element of one layer: its tile and how many cells were merged into it.</summary>
    public class GridElement
    {
        public PatternType Pattern = PatternType.Empty;
        public int XScale = 1;
        public int YScale = 1;

        public void Reset(PatternType _type) => (Pattern, XScale, YScale) = (_type, 1, 1);
    }
}
