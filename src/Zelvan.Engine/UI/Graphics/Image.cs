namespace Zelvan.Engine;

/// <summary>Shows a sprite, a rounded shape, a sprite cut to that shape, or else a plain rectangle.</summary>
public partial class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set => ChangeAll(ref field, value); }

    public ImageType Type { get; set => ChangeAll(ref field, value); }

    public RoundedShape? Shape { get; set; }

    public FillMethod FillMethod { get; set => ChangeMesh(ref field, value); }

    /// <summary>The part of a filled image that shows, 0 to 1.</summary>
    public float FillAmount { get; set => ChangeMesh(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Whether the sprite keeps its proportions and fits inside the rectangle.</summary>
    public bool PreserveAspect { get; set => ChangeMesh(ref field, value); }

    /// <summary>Whether the sprite keeps its proportions and covers the rectangle, losing its edges.</summary>
    public bool Cover { get; set; }

    /// <summary>Whether only the sprite's own outline is covered, as it always is for vector art.</summary>
    public bool UseSpriteMesh { get; set; }

    // Yields to a group on the same object, of which the image is only the backdrop.
    public int LayoutPriority => -1;

    protected override bool UsesMesh => IsModified;

    private Rect SpriteArea
    {
        get
        {
            if (Sprite is null || !(PreserveAspect || Cover))
            {
                return Rect.Area;
            }

            var scales = Rect.Size / Sprite.Size;
            var size = Sprite.Size * (Cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y));
            return Engine.Rect.FromCenter(Rect.Area.Center, size);
        }
    }

    /// <summary>The fraction of the width and of the height that a straight fill leaves.</summary>
    private Vector2 Filled => (Type, FillMethod) switch
    {
        (ImageType.Filled, FillMethod.Horizontal) => new(FillAmount, 1),
        (ImageType.Filled, FillMethod.Vertical) => new(1, FillAmount),
        _ => Vector2.One,
    };

    public LayoutSize GetLayoutSize(int axis) =>
        new(-1, Sprite is null || Type == ImageType.Sliced ? -1 : Sprite.Size.On(axis), -1);

    protected override void PopulateMesh(UIMesh target)
    {
        var (area, uv) = (SpriteArea, Sprite?.UV ?? default);
        target.AddRect(new(area.Min, area.Size * Filled), Color, new(uv.Min, uv.Size * Filled));
    }
}
