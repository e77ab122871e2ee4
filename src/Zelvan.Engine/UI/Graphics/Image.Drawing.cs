/*
 * Draws an image straight onto the Skia canvas, or from its rebuilt mesh while a mesh modifier is
 * present. Draw cuts the rectangle to its filled part, then leaves it to DrawShape, which stacks
 * shadow, lip, body, shine and outline from the bottom up, or to DrawContent for a plain sprite or
 * rectangle. AppearanceAt reports the area touched and the part known to be opaque. Y runs
 * upwards, so lip and shadow are lowered by subtracting.
 */
using SkiaSharp;

namespace Zelvan.Engine;

public partial class Image
{
    // How far a rounded corner cuts into the rectangle along the diagonal, in radii.
    private const float CornerCut = 0.3f;

    /// <summary>
    /// The shader has its end points and colours built in, so it is made again only when one of
    /// these changes; the image's own colour comes with the paint and needs no place in the key.
    /// </summary>
    private (Rect Area, (Color, Color) Colors) gradientKey;
    private SKShader? gradient;

    internal override Appearance AppearanceAt(float opacity)
    {
        var (radius, reach) = Shape is { } shape
            ? (shape.Radius, shape.Lip + shape.Shadow.Blur + Math.Abs(shape.Shadow.Drop))
            : (0, 0);
        // Shape and Cover have plain setters that do not dirty the mesh, so a change to them
        // reaches the stamp only through this hash.
        return Showing(Rect.Area.Inflate(reach), HashCode.Combine(Sprite?.Stamp, Shape, Cover)) with
        {
            Solid = IsOpaqueAt(opacity) ? Inscribed(Rect.Area, radius) : null,
        };
    }

    // The largest of three rectangles inside a rounded one: cut across the corners, or without their rows, or without
    // their columns, which is nearly all of a long pill.
    private static Rect Inscribed(Rect area, float radius)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var (cut, across, along) = (
            area.Inflate(-radius * CornerCut),
            area with { X = area.X + radius, Width = area.Width - (2 * radius) },
            area with { Y = area.Y + radius, Height = area.Height - (2 * radius) });
        // At 200 by 40 with radius 20, the cut one is 188 by 28 (5264) and loses to the 160 by 40
        // (6400) without the end columns; a circle 40 across leaves only the cut one, 28 by 28.
        var widest = across.Width * across.Height >= along.Width * along.Height ? across : along;
        return cut.Width * cut.Height >= widest.Width * widest.Height ? cut : widest;
    }

    /// <summary>A shape is hit where it is drawn, its lip included, so that a round button has no square corners.</summary>
    public override bool IsHitAt(Vector2 local)
    {
        if (Shape is not { } shape)
        {
            return base.IsHitAt(local);
        }

        var area = Rect.Area;
        var body = new Rect(area.X, area.Y - shape.Lip, area.Width, area.Height + shape.Lip);
        var radius = Math.Min(shape.Radius, Math.Min(area.Width, area.Height) / 2) + RaycastMargin;
        // Measures from the nearest corner's centre. For 100 by 40 with radius 10 and no lip or
        // margin, the middle of the right edge gives (10, -10), so length 10 and a hit; the very
        // corner gives (10, 10), so 14.1 and a miss.
        var corner = Vector2.Abs(local - body.Center) - (body.Size / 2) - new Vector2(RaycastMargin - radius);
        return Vector2.Max(corner, Vector2.Zero).Length() <= radius;
    }

    internal override void Draw(DrawContext context, float opacity)
    {
        if (Type == ImageType.Filled && FillAmount <= 0)
        {
            return;
        }

        if (UsesMesh)
        {
            context.DrawMesh(DrawnMesh, Sprite, Color.White.WithAlpha(opacity), MaterialInUse);
            return;
        }

        // A straight fill shortens the shape itself, so its ends stay round: a 200 by 20 pill at
        // 0.05 is 10 wide with radius 5.
        var area = new Rect(Rect.Area.Min, Rect.Size * Filled);
        context.Canvas.Save();
        if (Type == ImageType.Filled && FillMethod == FillMethod.Radial && FillAmount < 1)
        {
            ShapePainter.ClipWedge(context.Canvas, area, FillAmount);
        }

        if (Shape is { } shape)
        {
            DrawShape(context, shape, area, opacity);
        }
        else
        {
            DrawContent(context, Faded(Color, opacity));
        }

        context.Canvas.Restore();
    }

    /// <summary>
    /// A sprite counts only with Cover, since otherwise it may leave part of the rectangle bare.
    /// </summary>
    private bool IsOpaqueAt(float opacity) =>
        Alpha * opacity >= 1 && Type != ImageType.Filled && !UsesMesh
        && (Sprite is null || (Cover && Sprite.Art is { IsOpaque: true }))
        && Shape?.Gradient is null or ({ A: >= 1 }, { A: >= 1 })
        && MaterialInUse is { Shader: Shader.Normal, Color.A: >= 1 };

    private void DrawShape(DrawContext context, RoundedShape shape, Rect area, float opacity)
    {
        var (canvas, color) = (context.Canvas, Faded(Color, opacity));
        var radius = Math.Min(shape.Radius, Math.Min(area.Width, area.Height) / 2);
        var foot = area with { Y = area.Y - shape.Lip };

        // What lies under the shape would show through it as it fades, so that goes first.
        var below = color.WithAlpha(MathF.Pow(color.A, 4));
        if (shape.Shadow.Blur > 0)
        {
            var paint = context.Tinted(Color.White.WithAlpha(below.A), null);
            var cast = foot with { Y = foot.Y - shape.Shadow.Drop };
            // The hole in a covered shadow starts at least a blur's width inside the shadow's
            // edge, so a drop no larger than the blur keeps that hole under the shape.
            var isCovered = IsOpaqueAt(opacity) && Math.Abs(shape.Shadow.Drop) <= shape.Shadow.Blur;
            ShapePainter.Shadow(canvas, cast, radius, shape.Shadow, paint, isCovered);
        }

        if (shape.Lip > 0)
        {
            ShapePainter.Fill(canvas, foot, radius, context.Solid(below * ShapePainter.LipShade, MaterialInUse));
        }

        if (Sprite is null)
        {
            ShapePainter.Fill(canvas, area, radius, BodyPaint(context, shape, area, color));
        }
        else
        {
            // DrawContent may add a clip of its own; this pair lifts both before shine and outline
            // are drawn.
            canvas.Save();
            ShapePainter.Clip(canvas, area, radius);
            DrawContent(context, color);
            canvas.Restore();
        }

        if (shape.Shine > 0)
        {
            ShapePainter.Fill(canvas, area, radius, context.Solid(Color.White.WithAlpha(shape.Shine * color.A), null));
        }

        if (shape.Outline is { Width: > 0 and var width } outline)
        {
            // A stroke straddles its path, so the path moves in by half the width: width 4 and
            // radius 10 give a path 2 further in with radius 8.
            var stroke = ShapePainter.Stroke(Faded(outline.Color, color.A), width);
            ShapePainter.Fill(canvas, area.Inflate(-width / 2), Math.Max(0, radius - width / 2), stroke);
        }
    }

    private SKPaint BodyPaint(DrawContext context, RoundedShape shape, Rect area, Color color)
    {
        if (shape.Gradient is not var (top, bottom))
        {
            return context.Solid(color, MaterialInUse);
        }

        if (Setting.Change(ref gradientKey, (area, (top, bottom))))
        {
            gradient?.Dispose();
            gradient = SKShader.CreateLinearGradient(
                new(0, area.YMax), new(0, area.YMin), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        }

        var paint = context.Tinted(color, MaterialInUse);
        paint.Shader = gradient;
        return paint;
    }

    private void DrawContent(DrawContext context, Color color)
    {
        var area = SpriteArea;
        if (Cover || Type == ImageType.Filled)
        {
            // The sprite keeps its full size and is only revealed: a horizontal fill of 0.25 shows
            // the left 50 of 200. The caller's Restore lifts this clip.
            var whole = Cover ? Rect.Area : area;
            ShapePainter.Clip(context.Canvas, new(whole.Min, whole.Size * Filled), 0);
        }

        switch (Sprite, Type)
        {
            case (null, _):
                context.FillRect(area, color, MaterialInUse);
                break;
            case ({ } sprite, ImageType.Sliced):
                context.DrawSliced(sprite, area, unitsPerPixel: 1, color, MaterialInUse);
                break;
            case ({ } sprite, _):
                context.DrawSprite(sprite, area, color, MaterialInUse);
                break;
        }
    }
}
