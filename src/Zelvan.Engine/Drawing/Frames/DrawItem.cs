using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>One step of a frame: a camera's background, a renderer or a graphic.</summary>
/// <param name="Clip">The innermost of the list's clips that it lies in, or -1.</param>
/// <param name="Area">The pixels that it may touch.</param>
/// <param name="Solid">The pixels that it hides completely.</param>
/// <param name="Stamp">Equal in two frames when it looks the same in both; null when there is no telling.</param>
internal readonly record struct DrawItem(
    Component Owner, Camera? Camera, float Opacity, int Clip, SKRectI Area, SKRectI Solid, int? Stamp)
{
    /// <summary>The things of a cached layer drawn again over it, as a range of the list's covers.</summary>
    public (int Start, int Count) Covers { get; init; }
}
