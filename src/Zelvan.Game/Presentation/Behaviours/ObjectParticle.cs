namespace Zelvan.SDK.Presentation;

/// <summary>Throws its object like a particle: it flies, spins, may bounce, and fades at the end of its life.</summary>
public class ObjectParticle : Component
{
    /// <summary>Seconds; without a life the object stays where it comes to rest.</summary>
    public float Life;

    public Vector3 AngleSpeed;
    public Vector3 Speed;
    public Vector3 Gravity;

    /// <summary>Multiplies the speed once in every frame.</summary>
    public Vector3 Drag = Vector3.One;

    public bool UseBounce;
    public Vector3 BounseKoef = new(0.9f, -0.5f, 0.9f);
    public float FloorLevel;

    private List<SpriteRenderer> Spr = [];
    private float age;

    protected override void OnCreated() => Spr = GetAllInChildren<SpriteRenderer>();

    protected override void OnStart() => FloorLevel = MathF.Min(FloorLevel, Transform.Position.Y);

    protected override void Update()
    {
        Transform.LocalPosition += Speed * Time.Delta;
        Transform.LocalRotation *= Rotations.FromEuler(AngleSpeed * Time.Delta);
        Speed = (Speed + Gravity * Time.Delta) * Drag;
        var bounced = Bounce();

        var color = Color.White.WithAlpha(Life > 0 ? Maths.Clamp01(4 - 4 * age / Life) : 1);
        Spr.ForEach(sprite => sprite.Color = color);
        if (Life > 0 && age > Life)
        {
            SceneObject.Destroy();
        }
        else if (Life <= 0 && bounced && Speed.LengthSquared() < 0.01f)
        {
            Destroy();
        }

        age += Time.Delta;
    }

    private bool Bounce()
    {
        if (!UseBounce || Transform.LocalPosition.Y > FloorLevel || Speed.Y >= 0)
        {
            return false;
        }

        Transform.LocalPosition = Transform.LocalPosition with { Y = FloorLevel - 0.005f };
        Speed *= BounseKoef;
        return true;
    }
}
