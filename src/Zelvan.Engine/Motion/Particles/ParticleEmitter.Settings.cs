namespace Zelvan.Engine;

// Lengths are in the object's own units, so scaling the object scales the whole effect.
public sealed partial class ParticleEmitter
{
    public bool playOnEnable = true;
    public bool loop;
    public float duration = 1;

    /// <summary>Particles at the start of each cycle.</summary>
    public int burst;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Whether live particles move with the object; otherwise they stay behind in the world.</summary>
    public bool localSpace = true;

    public EmitterShape shape;
    public Vector3 shapeSize;

    /// <summary>Degrees counter-clockwise from the x axis; a disc bears its particles on that side.</summary>
    public FloatRange direction = (0, 360);

    public FloatRange lifetime = 1;
    public FloatRange speed;
    public FloatRange size = 1;
    public FloatRange angle;
    public FloatRange spin;
    public Vector3 gravity;

    /// <summary>How quickly particles lose their speed: by a factor of e in 1 / drag seconds.</summary>
    public float drag;

    /// <summary>Each particle takes a random blend of this colour and <see cref="color2"/>.</summary>
    public Color color = Color.White;

    public Color? color2;

    /// <summary>When not empty, each particle takes one of these colours instead.</summary>
    public Color[] palette = [];

    public Curve? sizeOverLife;
    public Curve? alphaOverLife;

    /// <summary>Without a sprite, particles are round dots.</summary>
    public Sprite? sprite;

    /// <summary>The order among the world's renderers; in a canvas the object's place in the tree decides.</summary>
    public int sortingOrder;

    public void SetStartColor(Color first, Color second) => (color, color2, palette) = (first, second, []);
}
