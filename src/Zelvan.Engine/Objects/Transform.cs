/*
 * Stores placement relative to the parent and works out the world matrix only when it is read.
 * Setters go through Change, which marks this transform and its descendants stale; the next read
 * of LocalToWorld refreshes stale ancestors first, then caches the result. So a stale transform
 * has no fresh descendant, and code that relinks the tree must mark the moved transform stale to
 * keep that true. Rotation and WorldScale are not cached and climb the parents at each read.
 */
namespace Zelvan.Engine;

/// <summary>An object's position, rotation and scale: left-handed, y up, z away from the viewer.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform()
    {
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => MoveTo(value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local rotation in degrees, each 0..360, applied about z, then x, then y.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Undoes the parent's turn first: with the parent at 90 degrees about y, a world 120 about
        // y is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales up to the root; exact while no scaled ancestor is also rotated.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToParent
    {
        get
        {
            // Vectors are rows here, so the leftmost factor acts first: scale, then rotation, then
            // the translation set below.
            Matrix4x4 matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>The inverse placement; an object scaled to nothing maps every point to its origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position, Vector3.UnitY);

    /// <summary>
    /// A new transform is stale already, so these setters return before they touch its SceneObject,
    /// which is still null.
    /// </summary>
    internal virtual Transform Duplicate() =>
        new() { localPosition = localPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };

    private protected void MoveTo(Vector3 position) => Change(ref localPosition, position);

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // Stopping here keeps repeated moves between reads cheap: ten moves without a read walk
        // the subtree at most once.
        if (isStale)
        {
            return;
        }

        // Set before the children are visited, so an OnMoved below that reads its world placement
        // recomputes this matrix too.
        isStale = true;
        foreach (Transform child in children)
        {
            child.MarkStale();
        }

        foreach (Component component in SceneObject.Attached)
        {
            component.OnMoved();
        }
    }
}
