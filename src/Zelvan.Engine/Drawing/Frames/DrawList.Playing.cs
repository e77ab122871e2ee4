using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvan.Engine;

internal sealed partial class DrawList
{
    // Large art is freed once it has gone undrawn for some seconds; what only lies hidden keeps its art.
    internal const int FramesBetweenKeepingArt = 60;

    // How many solids may share in hiding something.
    private const int CoveringDepth = 4;

    [ProcessWide]
    private static readonly DrawContext Context = new();

    private readonly List<(int Index, SKRectI Solid)> hiders = [];
    private readonly List<int> hidden = [];
    private SKRectI hidersArea;
    private SKNoDrawCanvas? unseen;
    private long keptArt;

    /// <summary>Draws the part of the frame that lies in a rectangle, without what is hidden there.</summary>
    /// <param name="ground">What shows where nothing is drawn; null keeps the canvas as it is.</param>
    public void Play(SKCanvas canvas, SKRectI area, SKColor? ground) => Play(canvas, area, ground, ..);

    /// <summary>Draws as if the frame had no items but those of a range.</summary>
    /// <param name="handOver">Called after each screenful of pixels drawn, but the last, to have the device begin on
    /// them while the rest is handed to it.</param>
    public void Play(SKCanvas canvas, SKRectI area, SKColor? ground, Range range, Action? handOver = null)
    {
        var (start, end) = (range.Start.GetOffset(items.Count), range.End.GetOffset(items.Count));
        var outside = canvas.Save();
        canvas.ClipRect(area);
        var first = LastHiding(area, end);
        if (first < start && ground is { } color)
        {
            canvas.Clear(color);
        }

        var unclipped = canvas.Save();
        (Camera? Camera, int Clip)? setting = null;
        var (drawn, screenful) = (0L, FrameChanges.PixelsIn(Whole));
        FindHiders(area, Math.Max(first, start), end);
        for (var i = Math.Max(first, start); i < end; i++)
        {
            var item = items[i];
            if (!item.Area.IntersectsWith(area))
            {
                continue;
            }

            if (IsHiddenAfter(i, item.Area))
            {
                hidden.Add(i);
                continue;
            }

            if (Setting.Change(ref setting, (item.Camera, item.Clip)))
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Context.Begin(canvas, item.Camera, ToPixels(item.Camera), Purpose);
                ApplyClip(item.Clip);
            }

            Context.Under(this, i);
            DrawGuarded(item);
            if (item.Covers.Count > 0)
            {
                DrawCovers(item);
            }

            drawn += FrameChanges.PixelsIn(SKRectI.Intersect(item.Area, area));
            if (handOver is not null && drawn >= screenful && i < end - 1)
            {
                handOver();
                drawn = 0;
            }
        }

        Context.Under(null, -1);
        canvas.RestoreToCount(outside);
        KeepArtOfHidden(canvas.Context as GRContext);
    }

    /// <summary>
    /// Draws the graphics at some places on a canvas that is not shown: one that keeps nothing, so that the art they
    /// show is asked for before a frame has to wait for it, or the device's, so that it is ready to draw them.
    /// </summary>
    /// <param name="opacity">A share of each graphic's own opacity.</param>
    public void Rehearse(SKCanvas canvas, GRContext? device, IEnumerable<int> places, float opacity = 1)
    {
        var saved = canvas.Save();
        Camera? camera = null;
        var isBegun = false;
        foreach (var i in places)
        {
            var item = items[i];
            if (item.Owner is not Graphic || !item.Area.IntersectsWith(Whole))
            {
                continue;
            }

            if (!isBegun || item.Camera != camera)
            {
                (camera, isBegun) = (item.Camera, true);
                Context.Begin(canvas, camera, ToPixels(camera), Purpose, device);
            }

            DrawGuarded(item with { Opacity = item.Opacity * opacity });
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Has the device draw a graphic once, as <see cref="Rehearse"/> does, but only along a line of pixels through its
    /// middle each way: what the device prepares for a drawing is the same, and its pixels cost next to nothing.
    /// </summary>
    /// <param name="opacity">In place of the graphic's own.</param>
    /// <returns>Whether the item is a graphic on the screen, which was drawn.</returns>
    public bool Glance(SKCanvas canvas, GRContext device, int place, float? opacity = null)
    {
        var item = opacity is { } alpha ? items[place] with { Opacity = alpha } : items[place];
        var area = SKRectI.Intersect(item.Area, Whole);
        if (item.Owner is not Graphic || area.IsEmpty)
        {
            return false;
        }

        Context.Begin(canvas, item.Camera, ToPixels(item.Camera), Purpose, device);

        // Within its clip, as the frame draws it: within a rounded one the device draws otherwise.
        var clipped = canvas.Save();
        ApplyClip(item.Clip);
        var (x, y) = (area.MidX, area.MidY);
        ReadOnlySpan<SKRectI> lines = [new(area.Left, y, area.Right, y + 1), new(x, area.Top, x + 1, area.Bottom)];
        foreach (var line in lines)
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(line);
            DrawGuarded(item);
            canvas.RestoreToCount(saved);
        }

        canvas.RestoreToCount(clipped);
        return true;
    }

    /// <summary>Lets immediate drawing have its turn on the finished frame.</summary>
    public void PlayImmediate(SKCanvas canvas)
    {
        Context.Begin(canvas, null, ToPixels(null), Purpose);
        Immediate.Repaint(Context);
    }

    /// <summary>
    /// Whether the items after one that the frame is drawing hide pixels between them, as a curtain's runs do side by
    /// side; pixels outside what is being drawn count as hidden.
    /// </summary>
    public bool IsHiddenAfter(int index, SKRectI pixels)
    {
        var first = hiders.Count;
        while (first > 0 && hiders[first - 1].Index > index)
        {
            first--;
        }

        return IsCovered(SKRectI.Intersect(pixels, hidersArea), first, CoveringDepth);
    }

    private static void DrawGuarded(in DrawItem item)
    {
        var saved = Context.Canvas.Save();
        try
        {
            Context.SetTransform(item.Owner.Transform.LocalToWorld);
            switch (item.Owner)
            {
                case Graphic graphic:
                    graphic.Draw(Context, item.Opacity);
                    break;
                case Renderer renderer:
                    renderer.Draw(Context);
                    break;
                case Camera { Background: { } background }:
                    Context.Canvas.Clear(background.ToSkia());
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Context.Canvas.RestoreToCount(saved);
    }

    private void DrawCovers(in DrawItem item)
    {
        var canvas = Context.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(item.Area);
        var (start, count) = item.Covers;
        foreach (var entry in CollectionsMarshal.AsSpan(covers).Slice(start, count))
        {
            try
            {
                Context.SetTransform(entry.Placement);
                entry.Draw(Context);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        canvas.RestoreToCount(saved);
    }

    // Items that hide part of the area, each of which may hide things drawn before it.
    private void FindHiders(SKRectI area, int start, int end)
    {
        hidersArea = area;
        hiders.Clear();
        for (var i = start + 1; i < end; i++)
        {
            var solid = SKRectI.Intersect(items[i].Solid, area);
            if (!solid.IsEmpty)
            {
                hiders.Add((i, solid));
            }
        }
    }

    private bool IsCovered(SKRectI pixels, int from, int depth)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return true;
        }

        for (var k = from; k < hiders.Count; k++)
        {
            var solid = hiders[k].Solid;
            if (!solid.IntersectsWith(pixels))
            {
                continue;
            }

            if (solid.Contains(pixels))
            {
                return true;
            }

            // What the solid leaves of the pixels is at most four strips, each of which the others have to hide.
            var (top, bottom) = (Math.Max(pixels.Top, solid.Top), Math.Min(pixels.Bottom, solid.Bottom));
            return depth > 0
                && IsCovered(new(pixels.Left, pixels.Top, pixels.Right, solid.Top), k + 1, depth - 1)
                && IsCovered(new(pixels.Left, solid.Bottom, pixels.Right, pixels.Bottom), k + 1, depth - 1)
                && IsCovered(new(pixels.Left, top, solid.Left, bottom), k + 1, depth - 1)
                && IsCovered(new(solid.Right, top, pixels.Right, bottom), k + 1, depth - 1);
        }

        return false;
    }

    // Now and then the hidden things are drawn where nothing is kept, so that their art counts as in use.
    private void KeepArtOfHidden(GRContext? device)
    {
        // Every area of the frame has its turn.
        if (hidden.Count > 0 && Time.Frame - keptArt is <= 0 or >= FramesBetweenKeepingArt)
        {
            keptArt = Time.Frame;
            if (unseen is null || unseen.DeviceClipBounds.Size != Whole.Size)
            {
                unseen?.Dispose();
                unseen = new SKNoDrawCanvas(Whole.Width, Whole.Height);
            }

            foreach (var i in hidden)
            {
                Context.Begin(unseen, items[i].Camera, ToPixels(items[i].Camera), Purpose, device);
                DrawGuarded(items[i]);
            }
        }

        hidden.Clear();
    }

    /// <summary>The last item before <paramref name="end"/> that hides all the frame, or -1.</summary>
    public int LastHidingAll(int end) => LastHiding(Whole, end);

    private int LastHiding(SKRectI area, int end)
    {
        var index = end - 1;
        while (index >= 0 && !items[index].Solid.Contains(area))
        {
            index--;
        }

        return index;
    }

    private void ApplyClip(int index)
    {
        if (index >= 0)
        {
            var (shape, outer, _, _) = clips[index];
            ApplyClip(outer);
            Context.SetTransform(shape.Transform.LocalToWorld);
            ShapePainter.Clip(Context.Canvas, shape.Rect.Area, shape.Radius);
        }
    }
}
