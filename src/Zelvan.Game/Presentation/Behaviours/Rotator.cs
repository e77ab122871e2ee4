namespace Zelvan.SDK.Presentation;

/// <summary>Spins its object about its z axis.</summary>
public class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float RotationSpeed = 15;

    protected override void Update() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Rotations.Around(Vector3.UnitZ, RotationSpeed * Time.Delta));
}
