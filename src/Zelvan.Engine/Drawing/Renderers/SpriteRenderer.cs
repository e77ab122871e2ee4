namespace Zelvan.Engine;

/// <summary>Draws a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>When set, the sprite is sliced to this size in local units, centred on the object.</summary>
    public Vector2? Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Stands the sprite on the object's position, its lower edge there, as things stand on the ground.</summary>
    public bool Standing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The sprite is left out while it would be fewer pixels high than this.</summary>
    public float MinPixels { get; set; }

    internal override Bounds LocalBounds => new(Area.Center.ToVector3(), Area.Size.ToVector3());

    private protected override bool IsCacheable => true;

    private protected override Appearance Appearance =>
        new(Area, HashCode.Combine(Sprite?.Stamp, Color, Size, MinPixels, Material?.Stamp, Standing));

    private Rect Area => Standing ? Centred with { Y = 0 } : Centred;

    private Rect Centred => Size is { } size ? new Rect(-size / 2, size) : Sprite?.Area ?? default;

    /// <summary>How opaque the drawn sprite is where the ray meets it from its front or back; 0 where it misses.</summary>
    public float OpacityAlong(Ray ray)
    {
        if (Sprite is null || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return 0;
        }

        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var along = -origin.Z / direction.Z;
        if (float.IsNaN(along) || float.IsInfinity(along) || along < 0)
        {
            return 0;
        }

        var met = origin + (direction * along);
        var area = Area;
        return area.Contains(new(met.X, met.Y))
            ? Sprite.OpacityAt(Size is null ? new Vector2(met.X - area.X, met.Y - area.Y) * Sprite.PixelsPerUnit : Sliced(met, area))
            : 0;
    }

    internal override void Draw(DrawContext context)
    {
        if (Sprite is null || Area.Height * context.PixelScale <= MinPixels)
        {
            return;
        }

        if (Size is null)
        {
            context.DrawSprite(Sprite, Area, Color, Material);
        }
        else
        {
            context.DrawSliced(Sprite, Area, 1 / Sprite.PixelsPerUnit, Color, Material);
        }
    }

    // Where a point of the area falls in the sprite when its border keeps its size and its middle stretches.
    private Vector2 Sliced(Vector3 met, Rect area)
    {
        var border = Sprite!.Border;
        var (pixels, size) = (Sprite.Size, area.Size);
        var fitting = border == Vector4.Zero
            ? float.PositiveInfinity
            : Math.Min(size.X / (border.X + border.Z), size.Y / (border.Y + border.W));
        var units = Math.Min(1 / Sprite.PixelsPerUnit, fitting);
        return new(
            Axis(met.X - area.X, size.X, border.X, border.Z, pixels.X),
            Axis(met.Y - area.Y, size.Y, border.Y, border.W, pixels.Y));

        float Axis(float at, float length, float low, float high, float sprite)
        {
            var (lowEnd, highStart) = (low * units, length - (high * units));
            if (at < lowEnd)
            {
                return at / units;
            }

            return at > highStart
                ? sprite - ((length - at) / units)
                : low + ((at - lowEnd) / Math.Max(highStart - lowEnd, 1e-6f) * (sprite - low - high));
        }
    }
}
