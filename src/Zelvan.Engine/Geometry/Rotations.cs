namespace Zelvan.Engine;

/// <summary>Rotations in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
        Vector3 degrees = Vector3.RadiansToDegrees(MathF.Abs(m.M32) > 0.999999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The rotation that turns the z axis towards <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        if (forward == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        up = Vector3.Cross(forward, up) == Vector3.Zero ? new Vector3(forward.Y, forward.Z, forward.X) : up;
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    private static float Wrap(float degrees) => degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
}
