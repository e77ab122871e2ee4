using NetTopologySuite.Geometries;

namespace Zelvan.Baker;

/// <summary>A connected part of the page in one paint: a fragment in the making.</summary>
/// <param name="Area">Where it lies.</param>
/// <param name="Paint">What shows there.</param>
/// <param name="Layer">The index of the topmost shape that shows there; -1 for bare page.</param>
/// <param name="IsDecoration">Whether it comes painted.</param>
internal sealed record Patch(Polygon Area, Paint Paint, int Layer, bool IsDecoration = false);
