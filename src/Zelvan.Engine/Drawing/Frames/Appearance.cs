namespace Zelvan.Engine;

/// <summary>What a frame must know of a drawn thing to tell whether, and where, it has to be drawn again.</summary>
/// <param name="Extent">The local box that it stays within; null when it may be anywhere.</param>
/// <param name="Stamp">A hash of all that its looks depend on; null when it may differ in every frame.</param>
internal readonly record struct Appearance(Bounds? Extent, int? Stamp)
{
    public Appearance(Rect area, int? stamp)
        : this(new Bounds(area.Center.ToVector3(), Vector2.Abs(area.Size).ToVector3()), stamp)
    {
    }

    /// <summary>A local rectangle through which nothing shows.</summary>
    public Rect? Solid { get; init; }
}
