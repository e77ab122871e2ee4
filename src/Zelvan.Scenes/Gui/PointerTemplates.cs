/*
 * Builds the three templates that GuiRoot puts into the pool of floating pointers, each under a
 * name that FloatingGUI defines. They share a root that ignores layout and lets clicks through,
 * and differ in the art and the component that they get. The art is pivoted on its tip, so placing
 * a pointer places the tip, whatever the size of the picture.
 */
namespace Zelvan.Scenes;

/// <summary>The hand, the arrow and the frame with which tutorials and hints point at things.</summary>
public static class PointerTemplates
{
    private const float ArrowSize = 76;
    private const float HandSize = 115;

    /// <summary>
    /// Pivots are fractions of the square art, so one value serves both sizes of the hand: 0.27
    /// across is about 31 of 115, or 62 of 230.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.27f, 0.85f);
    private static readonly Vector2 ArrowTip = new(0.5f, 0);

    // A lone hand is shown at half its scale.
    public static SceneObject Hand() => Root(FloatingGUI.HandTemplate)
        .Holding(Art("hand", HandSize * 2, Fingertip).Set<Image>(image => image.Alpha = 0))
        .With(new TutorialHand
        {
            spriteNormal = Sprites.Get("pointers/hand"),
            spritePressed = Sprites.Get("pointers/hand-pressed"),
        });

    public static SceneObject Arrow() => Root(FloatingGUI.ArrowTemplate)
        .Holding(Art("arrow", ArrowSize, ArrowTip))
        .With<TutorialArrow>();

    /// <summary>
    /// Made adds the FloatingFrame before it builds the children, so that they can fill its fields
    /// as they are made. Gold follows ink to lie over it, and reaches 2.5 less far, which leaves
    /// ink showing outside. The arrow has a box of its own, so that turning the box does not
    /// disturb the bobbing inside it.
    /// </summary>
    public static SceneObject Frame() => Root(FloatingGUI.FrameTemplate).Made<FloatingFrame>(frame =>
    [
        Kit.Box(
                Border(Theme.Ink, 10, 16),
                Border(Theme.Gold, 5, 13.5f),
                Kit.Box().With(frame.part = Sparks()),
                Kit.Box(Art("arrow", ArrowSize, ArrowTip).With(Bob(new(0, 14, 0), new(0, 36, 0))))
                    .As(out frame.arrowRotation),
                Art("hand", HandSize, Fingertip).With(Bob(Vector3.Zero, new(10, -16, 0))).As(out frame.hand))
            .As(out frame.sizeTransform),
    ]);

    // A pointer may land inside a layout, and must never take the click that it asks for.
    internal static SceneObject Root(string name) => SceneObject.UI(name)
        .With(new OpacityGroup { BlocksPointer = false })
        .With(new LayoutElement { IgnoreLayout = true })
        .With<AlphaTween>();

    private static SceneObject Art(string name, float size, Vector2 pivot) =>
        Kit.Art("pointers/" + name, size).Set<UIRect>(rect => rect.Pivot = pivot);

    /// <summary>
    /// The corner radius grows by the same reach as the rectangle, which keeps the corners of both
    /// borders concentric.
    /// </summary>
    private static SceneObject Border(Color color, float width, float reach) => Kit.Box().Fill(new(-reach, -reach))
        .With(new Image
        {
            Shape = new(Theme.SmallRadius + reach) { Gradient = (Color.Clear, Color.Clear), Outline = (color, width) },
        });

    private static PositionTween Bob(Vector3 from, Vector3 to) =>
        new() { from = from, to = to, duration = 0.5f, style = TweenStyle.PingPong, curve = Curve.EaseInOut };

    /// <summary>
    /// At 12 a second, each living 0.8 seconds on average, about ten sparks show at a time.
    /// </summary>
    private static ParticleEmitter Sparks() => new()
    {
        sprite = Sprites.Get("pointers/spark"),
        color = Theme.Gold,
        color2 = Theme.Light,
        shape = EmitterShape.BoxEdge,
        loop = true,
        rate = 12,
        lifetime = (0.6f, 1),
        speed = (4, 14),
        size = (14, 26),
        sizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
    };
}
