namespace Zelvan.Scenes;

/// <summary>The camera, canvas and manager of the interface, with full-screen layers for a scene to fill.</summary>
public sealed class GuiRoot
{
    private const float FadeSpeed = 3;

    public GuiRoot()
    {
        var camera = Root.AddChild(new SceneObject("Camera"))
            .Add(new Camera { Order = 10, LayerMask = Layers.Mask(Layers.UI) });
        var canvas = Root.AddChild(SceneObject.UI("Canvas"));
        canvas.Add(new Canvas { Camera = camera, ReferenceSize = Theme.ScreenSize });
        canvas.Add<GraphicRaycasterRestrictedSVGCamera>();
        canvas.Add<FloatingGUI>();
        Manager = canvas.Add<GUIManager>();

        Screens = Cover(canvas, nameof(Screens));
        Fading<GUIVignette>(canvas, "Vignette", "shades/vignette", 0.6f);
        Hud = Cover(canvas, nameof(Hud));
        Pointers = Cover(canvas, nameof(Pointers)).Add(new Pool { poolName = FloatingGUI.PoolName })
            .Add(PointerTemplates.Hand())
            .Add(PointerTemplates.Arrow())
            .Add(PointerTemplates.Frame());
        Windows = Cover(canvas, nameof(Windows));
        AddBackground(Windows);
        Overlay = Cover(canvas, nameof(Overlay));
    }

    public SceneObject Root { get; } = new("GUI");

    public GUIManager Manager { get; }

    /// <summary>The lowest layer: the menu's backdrop and the controls of a picture.</summary>
    public SceneObject Screens { get; }

    public SceneObject Hud { get; }

    /// <summary>The pool of the floating pointers, under which those that point into the world are drawn.</summary>
    public Pool Pointers { get; }

    /// <summary>Every window, as a direct child; one that opens over another must come after it.</summary>
    public SceneObject Windows { get; }

    /// <summary>What covers windows too: the toast, flying items, tutorial speech, the curtain.</summary>
    public SceneObject Overlay { get; }

    private static void AddBackground(SceneObject parent)
    {
        var root = Cover(parent, "Window background");
        root.Add(new WindowBackground
        {
            clickArea = root.Add(new Image { Color = Color.Clear, Enabled = false }),
            solidBackground = Fading<ShowHidePanel>(root, "Solid", null, Theme.Shade.A),
            vignetteBackground = Fading<ShowHidePanel>(root, "Vignette", "shades/vignette", 0.8f),
            stripesBackground = Fading<ShowHidePanel>(root, "Stripes", "shades/stripes", 0.7f),
            speed = FadeSpeed,
        });
    }

    private static T Fading<T>(SceneObject parent, string name, string? art, float opacity)
        where T : ShowHidePanel, new()
    {
        var panel = Cover(parent, name);
        panel.Add(new Image
        {
            Sprite = art == null ? null : Sprites.Get(art),
            Color = Theme.Shade.WithAlpha(opacity),
            RaycastTarget = false,
            Enabled = false,
        });
        return panel.Add<T>();
    }

    private static SceneObject Cover(SceneObject parent, string name) => parent.AddChild(Kit.Box().Named(name).Fill());
}
