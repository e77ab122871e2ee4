using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>All that a frame shows, back to front, with the pixels that each thing covers.</summary>
internal sealed partial class DrawList
{
    // Smoothed edges and hairlines reach this many pixels beyond the geometry.
    private const float Fringe = 2;

    private readonly List<DrawItem> items = [];
    private readonly List<ClipScope> clips = [];
    private readonly List<LayerEntry> covers = [];
    private readonly List<int> unfinished = [];
    private int clip;

    public IReadOnlyList<DrawItem> Items => items;

    public SKRectI Whole { get; private set; }

    public DrawPurpose Purpose { get; private set; }

    /// <summary>The camera whose things are being added; null for overlays.</summary>
    public Camera? Camera { get; private set; }

    public Matrix4x4 WorldToPixels { get; private set; }

    /// <summary>The cached layer of the camera that covers its live renderers, once it has been added.</summary>
    public CachedLayer? Covering { get; set; }

    private SKRectI Visible => clip < 0 ? Whole : clips[clip].Area;

    public void Begin(int width, int height, DrawPurpose purpose)
    {
        items.Clear();
        clips.Clear();
        covers.Clear();
        unfinished.Clear();
        (Whole, Purpose) = (SKRectI.Create(width, height), purpose);
    }

    public void LookThrough(Camera? camera)
    {
        (Camera, WorldToPixels, clip, Covering) = (camera, ToPixels(camera), -1, null);
        if (camera?.Background is { } background)
        {
            items.Add(new(camera, camera, 1, clip, Whole, Whole, background.GetHashCode()));
        }
    }

    public void Add(Component owner, in Appearance appearance, float opacity = 1)
    {
        var toPixels = owner.Transform.LocalToWorld * WorldToPixels;
        var area = Covered(appearance.Extent, toPixels);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var solid = appearance.Solid is { } rect && clip < 0 ? Hidden(rect, toPixels) : SKRectI.Empty;
        var surroundings = HashCode.Combine(toPixels, opacity, clip < 0 ? 0 : clips[clip].Stamp);
        items.Add(new(owner, Camera, opacity, clip, area, solid, appearance.Stamp ^ surroundings));
    }

    /// <summary>Has the layer just added finish its looks once the list is whole.</summary>
    public void FinishLater(CachedLayer layer)
    {
        if (items is [.., var last] && last.Owner == layer)
        {
            unfinished.Add(items.Count - 1);
        }
    }

    /// <summary>Finishes the layers, foremost first, each knowing what lies over it.</summary>
    public void Finish()
    {
        for (var k = unfinished.Count - 1; k >= 0; k--)
        {
            var (place, item) = (unfinished[k], items[unfinished[k]]);
            FindHiders(Whole, place, items.Count);
            var (stamp, solid) = ((CachedLayer)item.Owner).Finish(item.Camera!, this, place);
            items[place] = item with
            {
                Stamp = item.Stamp ^ stamp,
                Solid = item.Clip < 0 && item.Opacity >= 1 ? SKRectI.Intersect(solid, item.Area) : SKRectI.Empty,
            };
        }

        unfinished.Clear();
    }

    /// <summary>Draws these things again over the item last added, within its pixels.</summary>
    public void Cover(List<LayerEntry> entries)
    {
        var last = items[^1];
        var stamp = last.Stamp;
        foreach (var entry in entries)
        {
            stamp = stamp is null ? null : HashCode.Combine(stamp, RuntimeHelpers.GetHashCode(entry));
        }

        items[^1] = last with { Stamp = stamp, Covers = (covers.Count, entries.Count) };
        covers.AddRange(entries);
    }

    /// <summary>Confines what is added until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Clip shape)
    {
        var (area, toPixels) = (shape.Rect.Area, shape.Transform.LocalToWorld * WorldToPixels);
        var stamp = HashCode.Combine(area, shape.Radius, toPixels, clip < 0 ? 0 : clips[clip].Stamp);
        clips.Add(new(shape, clip, Covered(new Appearance(area, stamp).Extent, toPixels), stamp));
        clip = clips.Count - 1;
    }

    public void PopClip() => clip = clips[clip].Outer;

    /// <summary>The clip of that index and the pixels that it lets through.</summary>
    public (Clip Shape, SKRectI Area) ClipAt(int index) => (clips[index].Shape, clips[index].Area);

    private static bool HasPerspective(in Matrix4x4 m) => m.M14 != 0 || m.M24 != 0 || m.M34 != 0 || m.M44 != 1;

    private static SKRectI Hidden(Rect rect, in Matrix4x4 toPixels)
    {
        if (HasPerspective(toPixels) || toPixels.M12 != 0 || toPixels.M21 != 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return SKRectI.Empty;
        }

        // A hundredth of a pixel that rounding errors leave uncovered does not show.
        var (a, b) = (Vector2.Transform(rect.Min, toPixels), Vector2.Transform(rect.Max, toPixels));
        return SKRectI.Floor(SKRect.Inflate(new SKRect(a.X, a.Y, b.X, b.Y).Standardized, 0.01f, 0.01f), inwards: true);
    }

    private Matrix4x4 ToPixels(Camera? camera) =>
        (camera?.WorldToPixels ?? Matrix4x4.Identity) * Camera.FlipToRows(Whole.Height);

    private SKRectI Covered(Bounds? extent, in Matrix4x4 toPixels)
    {
        if (extent is not { } box || HasPerspective(toPixels))
        {
            return Visible;
        }

        var area = SKRect.Inflate(box.Transformed(toPixels).Flatten(), Fringe, Fringe);
        return SKRectI.Ceiling(SKRect.Intersect(area, Visible), outwards: true);
    }

    private readonly record struct ClipScope(Clip Shape, int Outer, SKRectI Area, int Stamp);
}
