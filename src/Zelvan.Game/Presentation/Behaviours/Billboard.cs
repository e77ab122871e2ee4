/*
 * Aligns an object with the camera's rotation and optionally flips it, by a half turn or by
 * mirroring its X scale. Enabling, a change of parent and setting UseWarmup lead to Rotate, which
 * feeds the component's settings to the static method that other components can call directly.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Turns its object to face the camera when it is enabled or moved to another parent.</summary>
public class Billboard : Component
{
    public bool Flip;
    public bool FlipWithScale;

    /// <summary>Flips by the position instead, so that a row of like objects varies.</summary>
    public bool FlipRandom;

    public bool InvertRotation;
    public bool DoNotChangeMaterial;
    public bool RealtimeEnabled;

    public bool UseWarmup
    {
        get;
        set
        {
            field = value;
            OnEnabled();
        }
    }

    public static void ApplyBillboardRotation(
        Transform node, Camera? camera, bool flip, bool flipWithScale, bool nullifyZ = true,
        bool invertRotation = false)
    {
        // Falls back to the main camera; with neither, the node stays as it is.
        if ((camera ?? Camera.Main)?.Transform.Rotation is not { } facing)
        {
            return;
        }

        node.Rotation = invertRotation ? Quaternion.Inverse(facing) : WithoutRoll(facing);
        if (nullifyZ && !invertRotation)
        {
            // A rolled parent can bring roll back into the local rotation, so it is removed there
            // as well.
            node.LocalRotation = WithoutRoll(node.LocalRotation);
        }

        ApplyFlip(node, flip, flipWithScale);
        if (flip && !flipWithScale)
        {
            // Clears a leftover mirror, which would otherwise combine with the half turn.
            node.LocalScale = Vector3.Abs(node.LocalScale);
        }
    }

    public static void ApplyBillboardRotation(
        Transform node, Quaternion rotation, bool flip = false, bool flipWithScale = false)
    {
        node.Rotation = WithoutRoll(rotation);
        ApplyFlip(node, flip, flipWithScale);
    }

    public void Rotate(Camera? cam = null) =>
        ApplyBillboardRotation(Transform, cam, GetFlipped(), FlipWithScale, true, InvertRotation);

    public bool GetFlipped()
    {
        var at = Transform.Position;
        // Depends only on position, so an unmoved object gets the same answer again. A sum of 34
        // leaves 14 and flips; 26 leaves 6 and does not.
        return FlipRandom ? (MathF.Pow(4172.452f * at.X, 1.8f) + MathF.Pow(2409.124f * at.Y, 4.2f)) % 20 >= 10 : Flip;
    }

    protected override void OnEnabled() => Rotate();

    protected override void OnParentChanged()
    {
        if (IsActiveAndEnabled)
        {
            Rotate();
        }
    }

    protected override void OnDisabled()
    {
        if (Transform.LocalScale.X < 0)
        {
            // Remembers a mirrored scale as settings, since the next Rotate would otherwise make X
            // positive again.
            Flip = FlipWithScale = true;
        }
    }

    private static Quaternion WithoutRoll(Quaternion rotation) =>
        Rotations.FromEuler(Rotations.ToEuler(rotation) with { Z = 0 });

    private static void ApplyFlip(Transform node, bool flip, bool withScale)
    {
        if (flip && !withScale)
        {
            node.LocalRotation *= Rotations.Around(Vector3.UnitY, 180);
        }
        else if (flip || node.LocalScale.X < 0)
        {
            // Taking absolute values first makes repeated calls harmless: X of -2 becomes 2
            // without a flip and stays -2 with one.
            node.LocalScale = Vector3.Abs(node.LocalScale) * new Vector3(flip ? -1 : 1, 1, 1);
        }
    }
}
