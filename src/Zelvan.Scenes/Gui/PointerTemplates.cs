namespace Zelvan.Scenes;

/// <summary>The hand, the arrow and the frame with which tutorials and hints point at things.</summary>
public static class PointerTemplates
{
    private const float ArrowSize = 76;

    private static readonly Vector2 Fingertip = new(0.27f, 0.85f);
    private static readonly Vector2 ArrowTip = new(0.5f, 0);
    private static readonly Color Gold = Color.Hex(0xf6bf3f);

    public static SceneObject Hand()
    {
        var root = Root(FloatingGUI.HandTemplate);

        // A lone hand is shown at half its size.
        var image = Picture(root, "hand", 230, Fingertip);
        image.Alpha = 0;
        root.Add(new TutorialHand
        {
            img = image,
            spriteNormal = image.Sprite,
            spritePressed = Sprites.Get("pointers/hand-pressed"),
        });
        return root;
    }

    public static SceneObject Arrow()
    {
        var root = Root(FloatingGUI.ArrowTemplate);
        Picture(root, "arrow", ArrowSize, ArrowTip);
        root.Add<TutorialArrow>();
        return root;
    }

    public static SceneObject Frame()
    {
        var root = Root(FloatingGUI.FrameTemplate);
        var box = root.AddChild(SceneObject.UI("Box"));
        var border = box.AddChild(SceneObject.UI("Border"));
        (border.Rect.AnchorMin, border.Rect.AnchorMax, border.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, new(20));
        border.Add(new Image { Shape = new RoundedShape(24) { Gradient = (Color.Clear, Color.Clear), Outline = (Gold, 6) } });

        var arrow = box.AddChild(SceneObject.UI("Arrow mount"));
        Bob(Picture(arrow, "arrow", ArrowSize, ArrowTip), new(0, 14, 0), new(0, 36, 0));
        var hand = Bob(Picture(box, "hand", 115, Fingertip), Vector3.Zero, new(10, -16, 0));
        root.Add(new FloatingFrame
        {
            sizeTransform = box.Rect,
            part = Sparks(box),
            arrowRotation = arrow.Rect,
            hand = hand.Rect,
        });
        return root;
    }

    // A pointer may land inside a layout, and must never take the click that it asks for.
    private static SceneObject Root(string name)
    {
        var root = SceneObject.UI(name);
        root.Add(new OpacityGroup { BlocksPointer = false });
        root.Add(new LayoutElement { IgnoreLayout = true });
        root.Add<AlphaTween>();
        return root;
    }

    private static Image Picture(SceneObject parent, string art, float size, Vector2 pivot)
    {
        var picture = parent.AddChild(SceneObject.UI(art));
        (picture.Rect.Pivot, picture.Rect.SizeDelta) = (pivot, new Vector2(size));
        return picture.Add(new Image { Sprite = Sprites.Get("pointers/" + art) });
    }

    private static PositionTween Bob(Image picture, Vector3 from, Vector3 to) => picture.SceneObject.Add(
        new PositionTween { from = from, to = to, duration = 0.5f, style = TweenStyle.PingPong, curve = Curve.EaseInOut });

    private static ParticleEmitter Sparks(SceneObject parent) => parent.AddChild(SceneObject.UI("Sparks")).Add(
        new ParticleEmitter
        {
            sprite = Sprites.Get("pointers/spark"),
            color = Gold,
            color2 = Color.White,
            shape = EmitterShape.BoxEdge,
            loop = true,
            rate = 12,
            lifetime = (0.6f, 1),
            speed = (4, 14),
            size = (14, 26),
            sizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
        });
}
