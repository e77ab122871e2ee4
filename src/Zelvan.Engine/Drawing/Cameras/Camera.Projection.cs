/*
 * Converts positions between world, viewport and pixels, y up, and makes rays from screen points.
 * The point methods and WorldToPixels share HalfHeightAt, so they agree on what the view spans.
 * The screen methods only scale by PixelSize what the viewport methods work with. Results are
 * computed on call, so a moved camera or resized target needs no refresh.
 */
namespace Zelvan.Engine;

// Screen points are pixels and viewport points fractions, both from the bottom left; their z is the depth in front
// of the camera.
public sealed partial class Camera
{
    public Vector3 Forward => Transform.Forward;

    internal Matrix4x4 WorldToPixels
    {
        get
        {
            var centre = PixelSize / 2;
            // With Size 5 and a height of 600 pixels, this is 300 / 5 = 60 pixels per unit.
            var projection = Matrix4x4.CreateScale(centre.Y / HalfHeightAt(1));
            // Perspective puts the depth into w, and the centre is multiplied by depth so that the
            // later division by w leaves it whole.
            if (Orthographic)
            {
                (projection.M41, projection.M42) = (centre.X, centre.Y);
            }
            else
            {
                (projection.M31, projection.M32, projection.M34, projection.M44) = (centre.X, centre.Y, 1, 0);
            }

            return WorldToView * projection;
        }
    }

    // The camera's scale does not affect what it sees.
    private Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    public Vector3 WorldToViewport(Vector3 point)
    {
        // In perspective, a point behind the camera gets a negative height and comes out mirrored;
        // its negative z tells.
        var seen = Vector3.Transform(point, WorldToView);
        var height = 2 * HalfHeightAt(seen.Z);
        return new Vector3(0.5f + seen.X / (height * Aspect), 0.5f + seen.Y / height, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * HalfHeightAt(point.Z);
        var seen = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ViewportToRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        // Orthographic rays run parallel; perspective rays spread from the camera's position, so
        // Near must not be zero there.
        return new Ray(origin, Orthographic ? Forward : Vector3.Normalize(origin - Transform.Position));
    }

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / PixelSize);

    /// <summary>
    /// Turns y up into rows counted from the top: at height 600, y 600 becomes row 0.
    /// </summary>
    internal static Matrix4x4 FlipToRows(int height) =>
        Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, height, 0);

    private float HalfHeightAt(float depth) =>
        Orthographic ? Size : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
}
