namespace Zelvan.Scenes;

/// <summary>Builds the picture object, with the templates and materials of its fragments and numbers.</summary>
public static class PictureLooks
{
    public const float LineWidth = 0.013f;

    /// <summary>
    /// Within the picture's layer: fills, outlines (painted, then open), numbers, and last the mount.
    /// </summary>
    public const int MountOrder = 4;

    private const int OutlineOrder = 1;
    private const int NumberOrder = 3;

    // Colour spreads beneath the cached layer, through the gap that its fragment leaves there.
    private const int BackgroundOrder = -3;
    private const int UnderlayOrder = -2;
    private const int PaintOrder = -1;

    private const float FigureSize = 0.27f;
    private const float SmallestReadableFigure = 5;

    /// <summary>What a photograph of the picture shows: neither numbers, nor mount, nor effects.</summary>
    public static int Layer => Layers.Named("Picture");

    public static SceneObject Picture()
    {
        var picture = Part("svg");
        picture.Add<CachedLayer>();
        picture.Add(new MeshPicture
        {
            itemTemplate = Fragment(),
            painterTemplate = Painter(),
            texturedPainterTemplate = Batch(Part("Textured"), new Material()).SceneObject.Add<TexturedPainter>(),
            coloredFilter = Batch(picture.AddChild(Part("Coloured")), new Material()),
            blankFilter = Batch(picture.AddChild(Part("Blank")), Hatching()),
            BG = LiveMesh(picture, "Background", new Material(), BackgroundOrder),
        });
        picture.AddChild(new SceneObject("Numbers")).Add(new DigitPool
        {
            template = Number(),
            digits = [.. "0123456789".Select(figure => Sprites.Letter(figure, Font.Default, Theme.Ink, FigureSize))],
        });
        return picture;
    }

    /// <summary>A painted fragment keeps a line in a deeper tone of its own colour.</summary>
    public static Material PaintedOutline()
    {
        var material = new Material(Shader.Blend) { Name = "Painted outline" };
        material.SetFloat("_Blend", 0.3f);
        return material;
    }

    private static Material Hatching()
    {
        var material = new Material(Shader.Pattern) { Name = "Selected colour", Color = Theme.Hatching.Ground };
        material.SetColor("_Stripe", Theme.Hatching.Stripe);
        return material;
    }

    private static MeshItem Fragment()
    {
        var fragment = Part("Fragment", active: false);
        fragment.Add(new MeshCollider { IsStatic = true });
        fragment.Add(new LineRenderer { Loop = true, Width = LineWidth, MinPixels = 0.6f, MaxPixels = 2.6f });
        return fragment.Add(new MeshItem { outlineOrder = OutlineOrder });
    }

    private static FragmentPainter Painter()
    {
        var painter = Part("Painter", active: false);
        return painter.Add(new FragmentPainter
        {
            underlay = LiveMesh(painter, "Underlay", null, UnderlayOrder),
            meshRenderer = LiveMesh(painter, "Paint", new Material(Shader.Sweep), PaintOrder),
        });
    }

    // Thousands of numbers stand in a picture, so each is one object that draws its figures itself.
    private static Digit Number()
    {
        var number = new SceneObject("Number");
        var figures = number.Add(new SpritePairRenderer { SortingOrder = NumberOrder, MinPixels = SmallestReadableFigure });
        return number.Add(new Digit { figures = figures });
    }

    private static MeshBatch Batch(SceneObject holder, Material material) =>
        holder.Add(new MeshBatch { Material = material });

    private static MeshRenderer LiveMesh(SceneObject parent, string name, Material? material, int order) =>
        parent.AddChild(Part(name)).Add(new MeshRenderer { Material = material, SortingOrder = order, Live = true });

    private static SceneObject Part(string name, bool active = true) => new(name) { Layer = Layer, Active = active };
}
