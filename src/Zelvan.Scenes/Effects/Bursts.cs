namespace Zelvan.Scenes;

/// <summary>The game's particle effects, each a template that plays when it is switched on.</summary>
public static class Bursts
{
    // Effects are authored in interface units; a picture has this many of them to a world unit.
    private const float PixelsPerUnit = 100;

    private static Color[] Festive => Theme.Festive;

    private static Color Gold => Festive[1];

    /// <summary>A little cloud with a few glints.</summary>
    public static SceneObject Puff(string name = "Puff", float size = 1) =>
        Interface(name, size, Clouds(), Glints(6, 260));

    /// <summary>A cloud as wide as a few cells of the map, on the world's layer.</summary>
    public static SceneObject PuffInWorld(int layer, float size)
    {
        var puff = World("Puff", size, Clouds(), Glints(8, 300));
        foreach (var part in puff.GetAllInChildren<Transform>(includeInactive: true))
        {
            part.SceneObject.Layer = layer;
        }

        return puff;
    }

    public static SceneObject BigPuff() => Interface("BigPuff", 2, Clouds(), Glints(12, 340), Scraps(24, 420));

    /// <summary>A handful of glints, for a tap or a word of praise.</summary>
    public static SceneObject Sparkle(bool inWorld = false, float size = 1) =>
        inWorld ? World("Sparkle", size, Glints(7, 240)) : Interface("Sparkle", size, Glints(7, 240));

    public static SceneObject Confetti() => Interface("Confetti", 1.5f, Scraps(70, 1100));

    /// <summary>A firework in one of the festive colours.</summary>
    public static SceneObject Firework(int colour)
    {
        var sparks = Drops(44, 620);
        var hue = Festive[colour % Festive.Length];
        sparks.SetStartColor(hue, Color.Lerp(hue, Color.White, 0.4f));
        (sparks.lifetime, sparks.drag, sparks.gravity) = ((0.9f, 1.4f), 3.2f, new Vector3(0, -150, 0));
        return Interface("Firework", 1, sparks, Glints(16, 560));
    }

    /// <summary>Drops of paint over the picture, white until they are tinted.</summary>
    public static SceneObject PaintSplash(string name) => World(name, 1, Drops(12, 380), Splashes(3, 200));

    /// <summary>Paint of every colour thrown over the picture.</summary>
    public static SceneObject PaintBomb(string name)
    {
        var (drops, splashes) = (Drops(40, 760), Splashes(16, 560));
        drops.palette = splashes.palette = Festive;
        return World(name, 1.6f, drops, splashes, Glints(10, 620));
    }

    private static ParticleEmitter Burst(int count, float speed, FloatRange size, FloatRange lifetime) => new()
    {
        burst = count,
        duration = 0.1f,
        speed = (speed * 0.45f, speed),
        size = size,
        lifetime = lifetime,
        drag = 5,
        shapeSize = new Vector3(16, 16, 0),
        sizeOverLife = new Curve((0, 0.4f), (0.15f, 1), (0.6f, 0.8f), (1, 0)),
        sortingOrder = 100,
    };

    private static ParticleEmitter Spinning(this ParticleEmitter emitter, string sprite, float spin)
    {
        (emitter.sprite, emitter.angle, emitter.spin) = (Sprites.Get("effects/" + sprite), (0, 360), (-spin, spin));
        return emitter;
    }

    private static ParticleEmitter Drops(int count, float speed) => Burst(count, speed, (7, 15), (0.4f, 0.7f));

    private static ParticleEmitter Splashes(int count, float speed) =>
        Burst(count, speed, (22, 38), (0.4f, 0.7f)).Spinning("splash", 60);

    private static ParticleEmitter Glints(int count, float speed)
    {
        var glints = Burst(count, speed, (14, 28), (0.45f, 0.85f)).Spinning("glint", 120);
        glints.SetStartColor(Gold, Color.Lerp(Gold, Color.White, 0.5f));
        return glints;
    }

    private static ParticleEmitter Clouds()
    {
        var clouds = Burst(9, 200, (36, 58), (0.5f, 0.8f)).Spinning("cloud", 50);
        clouds.SetStartColor(Color.White, Theme.Cloud);
        clouds.alphaOverLife = Curve.Lines((0.5f, 1), (1, 0));
        return clouds;
    }

    private static ParticleEmitter Scraps(int count, float speed)
    {
        var scraps = Burst(count, speed, (12, 20), (1.2f, 2.2f)).Spinning("confetti", 420);
        (scraps.palette, scraps.direction, scraps.drag) = (Festive, (20, 160), 3);
        scraps.gravity = new Vector3(0, -380, 0);
        return scraps;
    }

    private static SceneObject Interface(string name, float size, params ParticleEmitter[] layers) =>
        Stack(SceneObject.UI, name, size, layers);

    private static SceneObject World(string name, float size, params ParticleEmitter[] layers) =>
        Stack(title => new SceneObject(title), name, size / PixelsPerUnit, layers);

    // The root's own emitter is empty: playing it plays the layers, and its scale is left for the game to set.
    private static SceneObject Stack(
        Func<string, SceneObject> create, string name, float scale, ParticleEmitter[] layers)
    {
        var root = create(name);
        root.Add(new ParticleEmitter { duration = 0.1f });
        foreach (var layer in layers)
        {
            root.AddChild(create("Layer")).Add(layer).Transform.LocalScale = new Vector3(scale);
        }

        return root;
    }
}
