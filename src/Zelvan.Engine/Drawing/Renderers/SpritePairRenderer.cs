namespace Zelvan.Engine;

/// <summary>
/// Draws a sprite on the object's position or, with a left one, the two side by side, <see cref="Offset"/> to either
/// side: the pixels that sprite renderers on two child objects would draw, from one object.
/// </summary>
public sealed class SpritePairRenderer : Renderer
{
    /// <summary>The sprite on its own, or the right one of a pair.</summary>
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The left one of a pair; without it the sprite stands alone.</summary>
    public Sprite? Left
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far each sprite of a pair stands from the object's position, in local units.</summary>
    public float Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The sprites are left out while they would be fewer pixels high than this.</summary>
    public float MinPixels { get; set; }

    internal override Bounds LocalBounds
    {
        get
        {
            var area = Area(Sprite, Right);
            if (Left is { } left)
            {
                var other = Area(left, -Offset);
                var (low, high) = (Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max));
                area = new Rect(low, high - low);
            }

            return new(area.Center.ToVector3(), area.Size.ToVector3());
        }
    }

    private protected override bool IsCacheable => true;

    private protected override Appearance Appearance =>
        new(LocalBounds, HashCode.Combine(Sprite?.Stamp, Left?.Stamp, Offset, MinPixels, Material?.Stamp));

    // Alone, the sprite stands on the object's position.
    private float Right => Left is null ? 0 : Offset;

    internal override void Draw(DrawContext context)
    {
        if (Left is null)
        {
            DrawOne(context, Sprite);
            return;
        }

        // Each is placed as a child's transform would place it, so that a pair draws the pixels of two objects.
        var placement = context.LocalToWorld;
        context.SetTransform(Matrix4x4.CreateTranslation(Offset, 0, 0) * placement);
        DrawOne(context, Sprite);
        context.SetTransform(Matrix4x4.CreateTranslation(-Offset, 0, 0) * placement);
        DrawOne(context, Left);
        context.SetTransform(placement);
    }

    private static Rect Area(Sprite? sprite, float x) =>
        sprite?.Area is { } area ? area with { X = area.X + x } : new Rect(x, 0, 0, 0);

    private void DrawOne(DrawContext context, Sprite? sprite)
    {
        if (sprite is not null && sprite.Area.Height * context.PixelScale > MinPixels)
        {
            context.DrawSprite(sprite, sprite.Area, Color.White, Material);
        }
    }
}
