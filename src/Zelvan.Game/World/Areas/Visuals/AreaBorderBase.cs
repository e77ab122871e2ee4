namespace Zelvan.SDK.World;

/// <summary>What stands along an area's border.</summary>
public abstract class AreaBorderBase : Component
{
    public SpriteRenderer? Renderer;
    public Arrange ArrangeType;

    /// <summary>How a border sprite fills its place.</summary>
    public enum Arrange
    {
        NotChanged,
        Stretch,
        Fit,
        Upscale,
    }

    /// <summary>A side of an area.</summary>
    public enum Side
    {
        North,
        East,
        South,
        West,
    }
}
