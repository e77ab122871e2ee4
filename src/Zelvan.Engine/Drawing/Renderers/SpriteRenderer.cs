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
}
