namespace Zelvan.SDK.Presentation;

/// <summary>Spins its object about its own axes.</summary>
public class Rotator3D : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 RotationSpeed = new(0, 0, 15);

    protected override void Update() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Rotations.FromEuler(RotationSpeed * Time.Delta));
}
