namespace Zelvan.Engine;

/// <summary>The axle of the <see cref="Body2D"/> on the same object, with a motor that can drive it.</summary>
public sealed class Hinge2D : Component
{
    /// <summary>Divided by the body's inertia, the degrees a second that the motor can add in a second.</summary>
    public float maxMotorTorque = 10000;

    public bool UseMotor { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float MotorSpeed { get; set; }
}
