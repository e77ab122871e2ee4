/*
 * Builds the effects as ready objects, each wired to the component that plays it. Praise, rays,
 * ripple and tap sparkle are returned for the picture's world, while AddTo hangs the fireworks in
 * the interface's overlay. Praise and the tap sparkle both take their particles from Sparkle,
 * which keeps them from starting by themselves. Rays and fireworks begin inactive and wait to be
 * switched on.
 */
namespace Zelvan.Scenes;

/// <summary>Builds the effects that belong to the picture: ripple, praise, tap sparkle and fireworks.</summary>
public static class PictureEffects
{
    private const int LetterSize = 60;
    /// <summary>
    /// The picture's own parts use orders from -3 to 4, so letters lie above them and the rays
    /// beneath.
    /// </summary>
    private const int LetterOrder = 200;
    private const int RaysOrder = -10;

    /// <summary>Adds the fireworks, the one effect that is drawn above the windows.</summary>
    public static void AddTo(GuiRoot gui) => gui.Overlay.Holding(Fireworks());

    /// <summary>
    /// A screen behind the picture camera's view, uncovered while that camera draws into its texture.
    /// </summary>
    public static SceneObject Ripple(Camera pictureCamera)
    {
        var layer = Layers.Named("Ripple");
        var ripple = new SceneObject("Ripple");
        // An order one below the picture camera's makes this camera draw first, and its mask holds
        // the ripple layer alone, so it does not draw the picture a second time.
        var camera = ripple.Add(new Camera
        {
            Order = pictureCamera.Order - 1,
            LayerMask = Layers.Mask(layer),
            Background = Theme.Table,
        });
        var canvas = ripple.AddChild(SceneObject.UI("Canvas"));
        canvas.Add(new Canvas { Camera = camera, ReferenceSize = Theme.ScreenSize });
        var water = canvas.AddChild(SceneObject.UI("Water"));
        (water.Rect.AnchorMin, water.Rect.AnchorMax, water.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        // Both objects need the layer, since the camera's mask leaves out everything else.
        canvas.Layer = water.Layer = layer;
        // Override and image start disabled and are enabled for a ripple. The image covers the
        // whole canvas, so it must not catch touches.
        water.Add(new RenderOverride
        {
            TargetCameras = [pictureCamera],
            TextureTarget = water.Add(new RawImage { RaycastTarget = false, Enabled = false }),
            TargetRect = water.Rect,
            Enabled = false,
        });
        return ripple;
    }

    public static SceneObject Praise()
    {
        var praise = new SceneObject("Praise");
        // The word is an object of its own because KeepInsideFrame moves the one it sits on; the
        // parent's position stays untouched.
        var word = praise.AddChild(new SceneObject("Word"));
        word.Add<SteadyScreenSize>();
        // This must match the font size of Letter, as the reach is worked out from it: 60 * 0.6 =
        // 36 units to each side.
        word.Add(new KeepInsideFrame { letterSize = LetterSize });
        // A camera stands at startPos, so its Z is replaced to put the word in the plane at zero.
        praise.Transform.Position = SVGCameraController.startPos with { Z = 0 };
        // The offset is integer arithmetic: -60 * 3 / 4 = -45. A size of 50 would give -37, not
        // -37.5.
        praise.Add(new SVGSoaring
        {
            boom = word.Add(new BoomTextEffect
            {
                Letter = Letter(),
                offset = -LetterSize * 3 / 4,
                expl = Sparkle(word, size: 200),
                fitWord = true,
            }),
        });
        return praise;
    }

    public static SceneObject Rays()
    {
        var rays = new SceneObject("Rays") { Active = false };
        rays.Transform.Position = SVGCameraController.startPos with { Z = 0 };
        rays.Add(new Rotator { RotationSpeed = 5 });
        rays.Add(new SpriteRenderer { Sprite = Sprites.Get("colouring/rays"), SortingOrder = RaysOrder });
        rays.Add<Animator>().With(new AnimationClip("Shine", 1.2f).Scale("", [1, 3], Easing.easeOutCubic));
        return rays;
    }

    public static SceneObject TapSparkle()
    {
        var tap = new SceneObject("Tap sparkle");
        tap.Add<SteadyScreenSize>();
        tap.Add(new TapEffects { effect = Sparkle(tap, size: 80), sound = "sparkle" });
        return tap;
    }

    public static SceneObject Fireworks()
    {
        var show = SceneObject.UI("Fireworks");
        show.Active = false;
        show.Add(new FestivalFireworks
        {
            fireworkPrefab = [.. Enumerable.Range(0, 6).Select(Bursts.Firework)],
            sounds = ["firework"],
            fireworkCount = 7,
            timeDelay = 0.3f,
        });
        return show;
    }

    private static TextMesh Letter()
    {
        var letter = new SceneObject("Letter") { Active = false };
        letter.Transform.LocalPosition = new Vector3(0, LetterSize, 0);
        // A letter grows for 0.3 seconds, stands for 0.75 and shrinks over the last 0.25.
        // Switching it off at the end lets KeepInsideFrame rest, since that counts active letters
        // only.
        letter.Add<Animator>().With(new AnimationClip("Burst", 1.3f)
            .Scale("", [0, 1], Easing.easeOutBack, end: 0.3f)
            .Scale("", [1, 0], Easing.easeInBack, start: 1.05f)
            .AtEnd<TextMesh>(shown => shown.SceneObject.Active = false));
        return letter.Add(new TextMesh
        {
            Font = Font.Heavy,
            FontSize = LetterSize,
            Color = Theme.Gold,
            OutlineColor = Theme.Ink,
            OutlineWidth = 4,
            SortingOrder = LetterOrder,
        });
    }

    private static ParticleEmitter Sparkle(SceneObject parent, float size)
    {
        var sparkle = parent.AddChild(Bursts.Sparkle(inWorld: true, size));
        // Nested emitters are silenced too, for one left on would play as soon as the effect is
        // enabled.
        sparkle.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.playOnEnable = false);
        return sparkle.Require<ParticleEmitter>();
    }
}
