using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>One fill or stroke of a drawing, visible where it lies inside all its clips.</summary>
internal sealed record Shape(Outline Outline, IReadOnlyList<Outline> Clips, Paint Paint, float Opacity)
{
    public bool IsOpaque => Opacity > 0.99f;

    public bool Covers(SKPoint point) => Outline.Contains(point) && Clips.All(clip => clip.Contains(point));

    public bool Covers(SKPoint from, SKPoint to) =>
        Outline.Contains(from, to) && Clips.All(clip => clip.Contains(from, to));
}
