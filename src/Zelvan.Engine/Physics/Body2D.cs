namespace Zelvan.Engine;

/// <summary>A flat rigid body that turns about its pivot, stepped at the fixed rate.</summary>
public sealed class Body2D : Component
{
    /// <summary>The share of its speed that it loses in a second.</summary>
    public float angularDrag = 0.05f;

    public float inertia = 1;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => Transform.LocalEuler.Z;
        set => Transform.LocalEuler = new(0, 0, Maths.Repeat(value, 360));
    }

    protected override void FixedUpdate()
    {
        AngularVelocity /= 1 + angularDrag * Time.FixedDelta;
        if (Get<Hinge2D>() is { Enabled: true, UseMotor: true } hinge)
        {
            var change = hinge.maxMotorTorque / inertia * Time.FixedDelta;
            AngularVelocity = Maths.MoveTowards(AngularVelocity, hinge.MotorSpeed, change);
        }

        Rotation += AngularVelocity * Time.FixedDelta;
    }
}
